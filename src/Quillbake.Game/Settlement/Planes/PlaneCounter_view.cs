/*
 * Binds the plane counter's widgets for both windows that show one, each passing its own node as
 * the root. PlaneCounter never shows txt_aircraftNum together with the badge and time.
 */
namespace Quillbake.Game.Settlement.Planes;

/// <summary>The widgets of <see cref="PlaneCounter"/>: the part "PlaneBox".</summary>
[BindsTo(Template = "SettlementWindow", Node = "trans_aircraft")]
[BindsTo(Template = "AircraftBuyWindow", Node = "trans_aircraft")]
public sealed class PlaneCounter_view(Node root) : ViewBinder
{
    public Label txt_aircraftNum { get; } = Bind<Label>(root);
    public Image img_aircraftIcon { get; } = Bind<Image>(root);
    public Image img_aircraftMax { get; } = Bind<Image>(root);
    public Node trans_aircraftTime { get; } = Bind<Node>(root);
    public Label txt_aircraftTime { get; } = Bind<Label>(root);
}
