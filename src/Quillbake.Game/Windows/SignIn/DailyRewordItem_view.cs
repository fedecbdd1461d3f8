/*
 * Looks up one day's widgets during construction. One class is bound to both item1 and item7, so
 * the two nodes must each hold these widgets.
 */
namespace Quillbake.Game.Windows.SignIn;

/// <summary>The widgets of one day of the sign-in week.</summary>
[BindsTo(Template = "DailyRewordWindow", Node = "uAuto_trans_item1")]
[BindsTo(Template = "DailyRewordWindow", Node = "uAuto_trans_item7")]
public sealed class DailyRewordItem_view(Node root) : ViewBinder
{
    public Image img_icon { get; } = Bind<Image>(root);
    public Label txt_count { get; } = Bind<Label>(root);
    public Node img_mask { get; } = Bind<Node>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Node img_complete { get; } = Bind<Node>(root);
}
