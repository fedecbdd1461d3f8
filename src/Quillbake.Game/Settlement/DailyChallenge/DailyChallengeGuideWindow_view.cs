/*
 * Looks up the guide window's widgets once, when the view is built on its root, and offers them
 * without setters. The window pairs the three page nodes with the three page images by number, as
 * a picture and its dot, so their numbering has to agree.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>The widgets of <see cref="DailyChallengeGuideWindow"/>.</summary>
public sealed class DailyChallengeGuideWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Node trans_page1Dec { get; } = Bind<Node>(root);
    public Node trans_page2Dec { get; } = Bind<Node>(root);
    public Node trans_page3Dec { get; } = Bind<Node>(root);
    public Button btn_left { get; } = Bind<Button>(root);
    public Button btn_right { get; } = Bind<Button>(root);
    public Image img_page1 { get; } = Bind<Image>(root);
    public Image img_page2 { get; } = Bind<Image>(root);
    public Image img_page3 { get; } = Bind<Image>(root);
}
