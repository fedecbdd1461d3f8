/*
 * Looks up the widgets of one calendar day under the root it is given, once, when the view is
 * built. Besides the background and two labels there are two star groups, one for the morning and
 * one for the afternoon, with three images apiece.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>The widgets of a day in the calendar.</summary>
[BindsTo(Template = "DailyChallengeWindow", Node = "uAuto_trans_Item")]
public sealed class DailyChallengeItem_view(Node root) : ViewBinder
{
    public Image img_bg { get; } = Bind<Image>(root);
    public Label txt_day { get; } = Bind<Label>(root);
    public Label txt_openDay { get; } = Bind<Label>(root);
    public Node trans_starMorning { get; } = Bind<Node>(root);
    public Image img_mStar1 { get; } = Bind<Image>(root);
    public Image img_mStar2 { get; } = Bind<Image>(root);
    public Image img_mStar3 { get; } = Bind<Image>(root);
    public Node trans_starAfternoon { get; } = Bind<Node>(root);
    public Image img_aStar1 { get; } = Bind<Image>(root);
    public Image img_aStar2 { get; } = Bind<Image>(root);
    public Image img_aStar3 { get; } = Bind<Image>(root);
}
