/*
 * Binds the shop window's widgets under root as soon as the view is constructed.
 */
namespace Quillbake.Game.Progression.CakeArea;

/// <summary>The widgets of <see cref="CakeAreaBuildingWindow"/>.</summary>
public sealed class CakeAreaBuildingWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Slider slider_bar { get; } = Bind<Slider>(root);
    /// <summary>
    /// Cloned for each unclaimed box, then hidden. InitBar changes only the X of a clone, so this
    /// node's height sets theirs.
    /// </summary>
    public Node uAuto_trans_boxSign { get; } = Bind<Node>(root);
    public Node trans_boxTip { get; } = Bind<Node>(root);
    public ScrollView scroll_items { get; } = Bind<ScrollView>(root);
    public Node CAB_uAuto_trans_item { get; } = Bind<Node>(root);
    /// <summary>
    /// Active only when OnSale returns nothing.
    /// </summary>
    public Node trans_allDone { get; } = Bind<Node>(root);
}
