/*
 * Binds the rating prompt's controls at construction, for AppraiseTipWindow to wire in OnCreat.
 */
namespace Quillbake.Game.Windows.Prompts;

/// <summary>The widgets of <see cref="AppraiseTipWindow"/>.</summary>
public sealed class AppraiseTipWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    /// <summary>
    /// Reports a dislike before closing, which btn_close does not.
    /// </summary>
    public Button btn_cancel { get; } = Bind<Button>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
}
