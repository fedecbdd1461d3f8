/*
 * Gives AircraftBuyWindow its widgets, bound once from the root, including the row that is cloned
 * for further packs.
 */
namespace Quillbake.Game.Settlement.Planes;

/// <summary>The widgets of <see cref="AircraftBuyWindow"/>.</summary>
public sealed class AircraftBuyWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Button btn_tip { get; } = Bind<Button>(root);
    public Node uAuto_trans_AircraftBuyItem { get; } = Bind<Node>(root);
    public Node trans_aircraft { get; } = Bind<Node>(root);
    /// <summary>
    /// Moved to the bought row's picture before each flight, which ends at trans_aircraftTag.
    /// </summary>
    public Node trans_flyAircraft { get; } = Bind<Node>(root);
    public Node trans_aircraftTag { get; } = Bind<Node>(root);
}
