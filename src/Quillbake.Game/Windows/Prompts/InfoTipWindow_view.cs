/*
 * Binds the bubble's controls at construction; InfoTipWindow sizes and places rectTrans_tip, and
 * closes on a tap of img_mask.
 */
namespace Quillbake.Game.Windows.Prompts;

/// <summary>The widgets of <see cref="InfoTipWindow"/>.</summary>
public sealed class InfoTipWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node rectTrans_tip { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_content { get; } = Bind<Label>(root);
}
