/*
 * Gathers the nodes and controls that UpdateWindow drives, each bound once under the given root at
 * construction; UpdateWindow creates the object on first use and keeps it.
 */
namespace Quillbake.Game.Assets.Launch;

[BindsTo(Template = "Launch", Node = "update")]
public sealed class UpdateWindow_view(Node root) : ViewBinder
{
    public Node trans_tips { get; } = Bind<Node>(root);
    public Label txt_des { get; } = Bind<Label>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public Button btn_cancell { get; } = Bind<Button>(root);
    public Node trans_progress { get; } = Bind<Node>(root);
    public Label txt_updateInfo { get; } = Bind<Label>(root);
    public Slider slider_progress { get; } = Bind<Slider>(root);
    public Label txt_Process { get; } = Bind<Label>(root);
}
