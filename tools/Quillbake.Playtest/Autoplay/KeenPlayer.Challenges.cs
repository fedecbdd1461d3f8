/*
 * Plays up to two daily challenges per sitting, on the latest day that still has one to offer;
 * TakeBreak refills the count. UseCalendar makes one move per look: boxes first, then turning to
 * the day, then play.
 */
namespace Quillbake.Playtest.Autoplay;

// The daily challenges: today's first, then those missed earlier in the month.
public sealed partial class KeenPlayer
{
    private const int ChallengesPerSitting = 2;
    /// <summary>
    /// Today's afternoon puzzle counts from this hour on: at 17:00, with stars for the morning,
    /// today is passed over, while earlier days have no such limit.
    /// </summary>
    private const int DinnerHour = 18;

    private int challengesLeft = ChallengesPerSitting;

    /// <summary>The latest day with a puzzle that is open and has no stars, or 0.</summary>
    private static int UnplayedDay => Enumerable.Range(1, Time.Now.Day).LastOrDefault(day =>
        Player.dailyChanengeData.GetValueOrDefault(day) is not { starNum_mornning: > 0 } stars
        || (stars.starNum_afternoon == 0 && (day < Time.Now.Day || Time.Now.Hour >= DinnerHour)));

    private bool WantsChallenge => !isGoingHome && challengesLeft > 0 && HasEnergy && UnplayedDay > 0;

    private bool HasCalendarErrand => Player.Level > SharedGlobalConstants.DailyChallengeUlockLevel && (WantsChallenge || Player.IsDailyChallengeHavReword());

    private bool UseCalendar(DailyChallengeWindow calendar)
    {
        var view = calendar.view;
        if (Player.IsDailyChallengeHavReword())
        {
            Image[] boxes = [view.img_box1, view.img_box2, view.img_box3, view.img_box4];
            return Tap(Array.Find(boxes, box => box.Node.IsActiveInScene)?.Node);
        }

        if (!WantsChallenge)
        {
            return Tap(view.btn_close);
        }

        // The space before the number keeps day 1 from matching a text that ends in 21.
        if (!view.txt_daily.Text.EndsWith($" {UnplayedDay}", StringComparison.Ordinal))
        {
            var days = view.Dailys.Node.Children.Select(card => card.Find("txt_day")).OfType<Node>();
            return Tap(days.First(label => label.Get<Label>()!.Text == $"{UnplayedDay}").Parent!.Find("img_bg"));
        }

        var hasStarted = Tap(AllNamed(calendar.Node, "btn_play").FirstOrDefault());
        // A play button that could not be tapped costs nothing, and is tried again at the next
        // look.
        challengesLeft -= hasStarted ? 1 : 0;
        return hasStarted;
    }
}
