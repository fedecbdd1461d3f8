/*
 * Holds the widgets of one row, bound from the template row or a clone of it, which
 * AircraftBuyWindow.Item then fills from its shop entry.
 */
namespace Quillbake.Game.Settlement.Planes;

/// <summary>The widgets of one pack of planes.</summary>
[BindsTo(Template = "AircraftBuyWindow", Node = "uAuto_trans_AircraftBuyItem")]
public sealed class uAuto_AircraftBuyItem_view(Node root) : ViewBinder
{
    public Image img_icon { get; } = Bind<Image>(root);
    public Label txt_count { get; } = Bind<Label>(root);
    public Button btn_buy { get; } = Bind<Button>(root);
    public Label txt_tip { get; } = Bind<Label>(root);
}
