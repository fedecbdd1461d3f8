/*
 * Binds the tray's widgets under root when the view is constructed. Bind is passed no name except
 * for gridLayout, so the property names themselves matter to the lookup.
 */
namespace Quillbake.Game.Progression.CakeArea;

/// <summary>The widgets of <see cref="CakeAreaBuildingViewWindw"/>.</summary>
public sealed class CakeAreaBuildingViewWindw_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Node uAuto_trans_cakeCoin { get; } = Bind<Node>(root);
    public Node trans_down { get; } = Bind<Node>(root);
    public Node img_tray { get; } = Bind<Node>(root);
    public Node img_well { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public ScrollView scroll_items { get; } = Bind<ScrollView>(root);
    public GridLayout gridLayout { get; } = Bind<GridLayout>(root, "scroll_items/Content");
    /// <summary>
    /// Cloned once for each piece on sale, then hidden so that it does not show as an extra piece.
    /// </summary>
    public Node CABV_uAuto_trans_item { get; } = Bind<Node>(root);
}
