/*
 * Gathers the safe box window's widgets, bound once under the given root at construction.
 */
namespace Quillbake.Game.Windows.SafeBox;

/// <summary>The widgets of <see cref="SafeBoxWindow"/>.</summary>
public sealed class SafeBoxWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Image img_icon { get; } = Bind<Image>(root);
    public Slider slider_bar { get; } = Bind<Slider>(root);
    /// <summary>
    /// Marker of the first step, which RefreshBar moves along the bar.
    /// </summary>
    public Node trans_safeboxSign1 { get; } = Bind<Node>(root);
    public Node img_box1 { get; } = Bind<Node>(root);
    public Node img_box1Come { get; } = Bind<Node>(root);
    /// <summary>
    /// Its parent node is the plate that ShowMark hides once the step is reached, so it must keep a
    /// parent.
    /// </summary>
    public Label txt_box1 { get; } = Bind<Label>(root);
    public Node img_box2 { get; } = Bind<Node>(root);
    public Node img_box2Come { get; } = Bind<Node>(root);
    public Label txt_box2 { get; } = Bind<Label>(root);
    public Label txt_safeBoxTipInfo { get; } = Bind<Label>(root);
    public Button btn_buy { get; } = Bind<Button>(root);
}
