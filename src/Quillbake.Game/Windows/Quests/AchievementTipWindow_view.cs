/*
 * Binds the toast's controls at construction; AchievementTipWindow slides trans_root and fills in
 * the icon and title.
 */
namespace Quillbake.Game.Windows.Quests;

/// <summary>The widgets of <see cref="AchievementTipWindow"/>.</summary>
public sealed class AchievementTipWindow_view(Node root) : ViewBinder
{
    public Node trans_root { get; } = Bind<Node>(root);
    public Image img_icon { get; } = Bind<Image>(root);
    public Label txt_title { get; } = Bind<Label>(root);
}
