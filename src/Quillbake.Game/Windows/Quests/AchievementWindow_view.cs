/*
 * Gathers typed handles to the window's widgets, bound once under the given root at construction
 * and read-only afterwards.
 */
namespace Quillbake.Game.Windows.Quests;

/// <summary>The widgets of <see cref="AchievementWindow"/>.</summary>
public sealed class AchievementWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Button btn_achive { get; } = Bind<Button>(root);
    public Node img_AchieveSelect { get; } = Bind<Node>(root);
    public Node img_achieveTips { get; } = Bind<Node>(root);
    public Label txt_achieveRedPointNum { get; } = Bind<Label>(root);
    public Button btn_Daily { get; } = Bind<Button>(root);
    public Node img_DailySelect { get; } = Bind<Node>(root);
    public Node img_dailyTips { get; } = Bind<Node>(root);
    public Label txt_dailyRedPointNum { get; } = Bind<Label>(root);
    public Node trans_Daily { get; } = Bind<Node>(root);
    /// <summary>
    /// Template that OnCreat hides; the daily rows are cloned beside it and take their node names
    /// from it.
    /// </summary>
    public Node uAuto_trans_DailyItem { get; } = Bind<Node>(root);
    public Node trans_Achieve { get; } = Bind<Node>(root);
    /// <summary>
    /// Passes its node name explicitly, because "Scroll View" contains a space and cannot be a
    /// property name.
    /// </summary>
    public ScrollView AchieveScroll { get; } = Bind<ScrollView>(root, "Scroll View");
    public Node trans_achieveItems { get; } = Bind<Node>(root);
    /// <summary>
    /// Template for the achievement rows, hidden in the same way.
    /// </summary>
    public Node uAuto_trans_AchieveItem { get; } = Bind<Node>(root);
}
