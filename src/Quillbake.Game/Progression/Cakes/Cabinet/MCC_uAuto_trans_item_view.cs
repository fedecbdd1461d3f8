/*
 * Binds one cloned cabinet row, which the Item constructor then fills.
 */
namespace Quillbake.Game.Progression.Cakes.Cabinet;

/// <summary>The widgets of a cabinet's row.</summary>
public sealed class MCC_uAuto_trans_item_view(Node root) : ViewBinder
{
    public Image img_icon { get; } = Bind<Image>(root);
    public Label txt_name { get; } = Bind<Label>(root);
    public Label txt_seatInfo { get; } = Bind<Label>(root);
    public Label txt_lockInfo { get; } = Bind<Label>(root);
    /// <summary>
    /// Shown for every locked cabinet, even one whose details are told.
    /// </summary>
    public Node img_lockIcon { get; } = Bind<Node>(root);
}
