/*
 * Looks up each widget once, from the root node, when the view is constructed; the properties have
 * no setters, so the window changes the widgets' state and never swaps the references.
 */
namespace Quillbake.Game.Settlement.ExtraWords;

/// <summary>The widgets of <see cref="ExwordWindow"/>.</summary>
public sealed class ExwordWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Image img_bg { get; } = Bind<Image>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Slider slider_Item { get; } = Bind<Slider>(root);
    public Label txt_coinNum { get; } = Bind<Label>(root);
    public Image img_coin { get; } = Bind<Image>(root);
    public Label txt_countInfo { get; } = Bind<Label>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    /// <summary>
    /// Shown in turn with btn_sure: this one while the bar is short, that one once it is full.
    /// </summary>
    public Button btn_close2 { get; } = Bind<Button>(root);
}
