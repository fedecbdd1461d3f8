/*
 * Binds one row's widgets when the row is constructed. Each clone of the row template gets its own
 * instance, which stays with the row while the pool hands it out again for other steps.
 */
namespace Quillbake.Game.Progression.Upgrades;

/// <summary>The widgets of a step in <see cref="BuildingUpWindow"/>.</summary>
public sealed class BUp_uAuto_trans_item_view(Node root) : ViewBinder
{
    public Label txt_name { get; } = Bind<Label>(root);
    public Image img_icon_cur { get; } = Bind<Image>(root);
    public Image img_icon_nex { get; } = Bind<Image>(root);
    public Button btn_buy { get; } = Bind<Button>(root);
    public Button btn_go { get; } = Bind<Button>(root);
    public Node trans_gold { get; } = Bind<Node>(root);
    public Label txt_ulockTip { get; } = Bind<Label>(root);
    public Node img_complete { get; } = Bind<Node>(root);
}
