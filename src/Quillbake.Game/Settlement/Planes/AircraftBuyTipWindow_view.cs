/*
 * Gives AircraftBuyTipWindow its widgets, bound once from the root; img_mask and btn_close are the
 * two that the window registers for closing.
 */
namespace Quillbake.Game.Settlement.Planes;

/// <summary>The widgets of <see cref="AircraftBuyTipWindow"/>.</summary>
public sealed class AircraftBuyTipWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
}
