/*
 * Binds the notice's label and its first group, searching inactive nodes too; without a group,
 * construction fails.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogTips"/>.</summary>
public sealed class DialogTips_view(Node root) : ViewBinder
{
    public Label txt_info { get; } = Bind<Label>(root);
    public Group m_CanvasGroup { get; } = root.GetAllBelow<Group>(includeInactive: true)[0];
}
