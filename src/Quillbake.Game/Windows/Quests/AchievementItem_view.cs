/*
 * Binds one row's controls at construction, with a single class serving both the quest and the
 * achievement template.
 */
namespace Quillbake.Game.Windows.Quests;

/// <summary>The widgets of a quest's or an achievement's row.</summary>
[BindsTo(Template = "AchievementWindow", Node = "uAuto_trans_DailyItem")]
[BindsTo(Template = "AchievementWindow", Node = "uAuto_trans_AchieveItem")]
public sealed class AchievementItem_view(Node root) : ViewBinder
{
    public Image img_icon { get; } = Bind<Image>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Slider slider_bar { get; } = Bind<Slider>(root);
    public Button btn_claim { get; } = Bind<Button>(root);
    public Node trans_goodItems { get; } = Bind<Node>(root);
    public Node uAuto_trans_item { get; } = Bind<Node>(root);
    public Label txt_barInfo { get; } = Bind<Label>(root);
    /// <summary>
    /// Null where the row has no such node; SetStar then draws nothing. It serves as the pattern
    /// that the visible stars are cloned from.
    /// </summary>
    public Image? Star { get; } = BindOptional<Image>(root);
    /// <summary>
    /// Null where the row has no such node, and then SetBar never treats the row as done.
    /// </summary>
    public Node? img_isReword { get; } = BindOptional<Node>(root);
}
