/*
 * Drives one damaged save through the game: the callback given to EnterMainScene sets it up,
 * PlayUntil goes on until the lesson is recorded as done, and the test then checks the steps seen,
 * the cakes and the windows left.
 */
namespace Quillbake.Game.Tests.Scenarios.Guide;

/// <summary>A save that has lost its record of the lessons: they come again, where the restaurant may no longer have room for them.</summary>
public sealed class SpoiltSaveTests : NewPlayerScenario
{
    private const int CakeLesson = 113;

    [Fact]
    public void TheCakeLessonGivesWayToACabinetWhoseSeatsAreAllTaken()
    {
        EnterMainScene(() =>
        {
            (Player.Level, Player.RestaurantLevel, Player.PlayerName) = (45, 2, "Robin");
            (Player.IsScene0LevelUpDone, Player.IsCakeAreaMaskOpen) = (true, true);
            Player.DoneGuideDialog = [.. Enumerable.Range(1, 18)];
            // The list skips 102 and stops at 112, so 113 is still to be given.
            Player.GuideDoneList = [99, 100, 101, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112];
            // Both seats are taken, and a count of 2 at the end shows that the lesson touched
            // neither cake.
            Player.MakeCakeDataUpdate([OnSale(0), OnSale(1)]);
            Player.IsFirstMakeCake = false;
        });

        PlayUntil(() => Player.GuideDoneList.Contains(CakeLesson));
        Game.Click("MakeCakeWindow/btn_close");

        Assert.Equal(["step 11302"], Seen);
        Assert.Equal(2, Player.GetMakeCakeData().Count);
        Game.Until("MainWindow/btn_level");
        Game.Wait(5);
        Assert.Equal(["MainWindow"], Game.Windows);
    }

    private static CakeInfo OnSale(int seat)
    {
        var cake = CakeInfo.Creat(seat);
        (cake.stepInfos, cake.saleStartTimeTick) = ([1, 1, 1, 1], Time.Now.Ticks);
        return cake;
    }
}
