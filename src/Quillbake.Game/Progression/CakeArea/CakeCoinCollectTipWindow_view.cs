/*
 * Binds the widgets of the coin explanation under root when the view is constructed, so the
 * template has to exist by then.
 */
namespace Quillbake.Game.Progression.CakeArea;

/// <summary>The widgets of <see cref="CakeCoinCollectTipWindow"/>.</summary>
public sealed class CakeCoinCollectTipWindow_view(Node root) : ViewBinder
{
    /// <summary>
    /// Handed to SetCloseInfo together with btn_close, which is all the setup that the window does.
    /// </summary>
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Node trans_page1Dec { get; } = Bind<Node>(root);
    public Button btn_left { get; } = Bind<Button>(root);
    public Button btn_right { get; } = Bind<Button>(root);
    public Image img_page1 { get; } = Bind<Image>(root);
    public Image img_page2 { get; } = Bind<Image>(root);
    public Image img_page3 { get; } = Bind<Image>(root);
}
