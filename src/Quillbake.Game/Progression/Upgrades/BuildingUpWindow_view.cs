/*
 * Binds the upgrade window's widgets at construction, by property name except for FillArea. The
 * row template is bound as a plain node, since the window hides it and binds the widgets of each
 * clone through BUp_uAuto_trans_item_view.
 */
namespace Quillbake.Game.Progression.Upgrades;

/// <summary>The widgets of <see cref="BuildingUpWindow"/>.</summary>
public sealed class BuildingUpWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Node trans_items { get; } = Bind<Node>(root);
    public Node BUp_uAuto_trans_item { get; } = Bind<Node>(root);
    public Node trans_lastStep { get; } = Bind<Node>(root);
    public Node trans_allDone { get; } = Bind<Node>(root);
    public Image img_MedalIcon { get; } = Bind<Image>(root);
    public Slider slider_Medal { get; } = Bind<Slider>(root);
    /// <summary>
    /// Given by path, which ties it to slider_Medal. It is switched off when the bar starts at
    /// zero, so that no fill shows.
    /// </summary>
    public Node FillArea { get; } = Bind<Node>(root, "slider_Medal/FillArea");
    public Node slider_topLevel { get; } = Bind<Node>(root);
    public Label txt_barInfo { get; } = Bind<Label>(root);
    public Image img_chest { get; } = Bind<Image>(root);
    public Node trans_boxTip { get; } = Bind<Node>(root);
    public Node img_boxTipMask { get; } = Bind<Node>(root);
}
