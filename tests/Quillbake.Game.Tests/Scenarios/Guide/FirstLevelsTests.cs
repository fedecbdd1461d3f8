/*
 * Plays the tutorial and story as a new player would, doing only what the screen offers. PlayUntil
 * from the base scenario makes the moves and notes each step or dialog in Seen when it first
 * appears; the tests stop it at a chosen point to compare the route or disturb the guide.
 */
namespace Quillbake.Game.Tests.Scenarios.Guide;

public sealed class FirstLevelsTests : NewPlayerScenario
{
    private static readonly string[] Road =
    [
        "scene 1", "step 9901", "step 10001", "step 10003", "step 10101", "scene 2", "scene 3", "name", "scene 4", "step 10301", "step 10302",
        "scene 16", "step 10701", "scene 5", "step 10401", "step 10402", "scene 6", "step 10501", "step 10502", "scene 7", "step 10601",
        "step 10602", "step 10801",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScreenLeadsFromAnEmptyFolderToLevelTen(bool restartsAtEveryStep)
    {
        Start();

        PlayUntil(() => IsInMainScene && Player.Level == 10, _ =>
        {
            // Runs once for each newly seen step. Returning true makes PlayUntil look at the
            // screen again, since the restart has replaced what it saw.
            if (restartsAtEveryStep)
            {
                Restart();
            }

            return restartsAtEveryStep;
        });

        // The same road is expected with and without restarts, so a restart may neither skip a
        // step nor change the order.
        Assert.Equal(Road, Seen);
        Assert.Equal(("Robin", true), (Player.PlayerName, Player.IsScene0LevelUpDone));
        Assert.Equal((2, 2), (Player.GetBuidlingLevel(eBuildingType.Tables), Player.GetBuidlingLevel(eBuildingType.Carpet)));
    }

    [Fact]
    public void LeavingTheUpgradeListPointsBackToItAndTheStoryAfterTheUpgradeIsToldInQuiet()
    {
        Start();
        PlayUntil(() => IsInMainScene && Guiding == "step 10402");

        Game.Back();
        Game.Until(() => Guiding == "step 10401");
        PlayUntil(() => Guiding == "scene 6");

        Assert.False(AIManager.Get.m_isEnable);
    }

    [Fact]
    public void TheBuildingToTapComesBackWhenTheViewIsDraggedAway()
    {
        Start();
        PlayUntil(() => IsInMainScene && Guiding == "step 10701");

        // A fast drag of 680 units to the left takes the building out of view; the guide has three
        // seconds to bring it back.
        Game.Drag(new(700, 300), new(20, 300), seconds: 0.1);
        Game.Wait(3);
        Game.Click("GuideWindow/img_btn", seconds: 1);

        Game.Until("MenuCollectWindow");
    }
}
