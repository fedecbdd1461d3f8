/*
 * Plays the arrival of stars won in a daily level. InitLevelDoneData must come before OnView,
 * which calls SetHistoryData to put back the old count, selects the day, and then starts
 * ShowAddStarAnimation. The last star to land calls SetRealyData, which shows the saved result.
 * Until then newStarCount stays above zero and holds off the window's refresh every second.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

// A new result is saved already. The calendar first shows the old one, and catches up when the stars have flown in.
public sealed partial class DailyChallengeWindow
{
    private const float FirstStarSeconds = 0.5f;
    private const float SecondsBetweenStars = 0.2f;
    private const float StarMarginSeconds = 0.1f;
    private const float CardStarScale = 0.26f;

    /// <summary>The stars that are still to be shown arriving.</summary>
    private int newStarCount;

    /// <summary>Their pictures, until they take off.</summary>
    private List<Node> starImages = [];

    private bool IsMorningLevel => levelInfo.timeType == eTimeType.Morning;

    /// <summary>Takes a finished daily level, its stars and their pictures.</summary>
    public void InitLevelDoneData(sLevelInfo levelInfo, int starCount, List<Node> images)
    {
        (this.levelInfo, isLevelFinished, newStarCount, starImages) = (levelInfo, true, starCount, images);
        // The pictures now hang under this window, which destroys them after landing or in
        // DropStars.
        images.ForEach(image => image.SetParent(Node));
    }

    private void DropStars()
    {
        // Clearing the count matters as much as the pictures: a count left above zero would keep
        // the refresh stopped.
        starImages.ForEach(image => image.Destroy());
        (starImages, newStarCount) = ([], 0);
    }

    private void SetHistoryData()
    {
        if (newStarCount > 0)
        {
            var (item, old) = (ItemOf(levelInfo.Day), Player.lastOldDailyStar);
            // Only the half just played goes back. After a morning level that raised 1 star to 3,
            // the cell shows 1 in the morning and keeps its afternoon count.
            item.ResetStar(IsMorningLevel ? old : item.morningStar, IsMorningLevel ? item.afternoonStar : old);
        }
    }

    private void ShowAddStarAnimation()
    {
        if (starImages.Count == 0)
        {
            return;
        }

        // Input stays off until the last star lands, so the selected day cannot change during the
        // flight.
        MainSceneManager.Get.SetInputEnable(false);
        var card = IsMorningLevel ? foodItem_morning : foodItem_afternoon;
        var last = starImages.Count - 1;
        foreach (var (index, star) in starImages.Index())
        {
            // Landings come at 0.5, 0.7 and 0.9 seconds, so the star with the last index is also
            // the last to land.
            var seconds = FirstStarSeconds + SecondsBetweenStars * index;
            star.ScaleTo(CardStarScale, seconds - StarMarginSeconds).Ease(Easing.QuintInOut);
            star.MoveTo(card.GetStar(index).Node.Position, seconds).Ease(Easing.QuintInOut).Then(() =>
            {
                star.Destroy(StarMarginSeconds);
                card.LightStar(index);
                if (index == last)
                {
                    MainSceneManager.Get.SetInputEnable(true);
                    SetRealyData();
                }
            });
        }

        // The running tweens hold their own stars, so emptying the list stops another OnView from
        // launching them again.
        starImages = [];
    }

    private void SetRealyData()
    {
        Player.dailyChallengeTotleStar = Player.dailyChanengeData.Values.Sum(info => info.TotleStar);
        Player.lastOldDailyStar = newStarCount = 0;
        // The cell must take the saved stars before OnClickItem, which copies the cell's counts to
        // the cards.
        currentSelectItem.ShowSavedStars();
        InitRewordBar(isAnimation: true);
        OnClickItem(currentSelectItem);
    }
}
