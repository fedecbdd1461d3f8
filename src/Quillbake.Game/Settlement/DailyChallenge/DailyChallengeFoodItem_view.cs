/*
 * Looks up the widgets of one challenge card under the root it is given. The two attributes name
 * two nodes of the same template, so a single class serves the morning and the afternoon card, and
 * a change to a property here concerns both.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>The widgets of a challenge's card.</summary>
[BindsTo(Template = "DailyChallengeWindow", Node = "uAuto_trans_mornning")]
[BindsTo(Template = "DailyChallengeWindow", Node = "uAuto_trans_afternoon")]
public sealed class DailyChallengeFoodItem_view(Node root) : ViewBinder
{
    public Image img_star1 { get; } = Bind<Image>(root);
    public Image img_star2 { get; } = Bind<Image>(root);
    public Image img_star3 { get; } = Bind<Image>(root);
    public Image img_food { get; } = Bind<Image>(root);
    public Image img_done { get; } = Bind<Image>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Button btn_play { get; } = Bind<Button>(root);
    public Button btn_readlyPlay { get; } = Bind<Button>(root);
    public Button btn_retry { get; } = Bind<Button>(root);
    public Label txt_coinNum { get; } = Bind<Label>(root);
}
