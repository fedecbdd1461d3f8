/*
 * Checks the curtain that hides the change between main scene and level, and the START_LEVEL event
 * that sets it off. A switch closes the curtain, reports full cover, waits until its caller is
 * ready, then opens and reports completion. Manager.IsSwitching spans that run, so the tests wait
 * for it to clear before they look at the result.
 */
namespace Quillbake.Game.Tests.Scenarios.Core;

public sealed class ModeSwitchTests : MainSceneScenario
{
    private const string OpeningSound = "open_chuanglian";

    private int fullMasks;

    private static GameLevelSwitchWindow? Curtain => UIManager.Get.GetWindow<GameLevelSwitchWindow>();

    /// <summary>
    /// Counts the images whose sprite has a one-character name, which is how letters are told from
    /// the curtain's other pictures.
    /// </summary>
    private static int LettersOnCurtain => Curtain!.Node.GetAllBelow<Image>().Count(image => image.Sprite?.Name.Length == 1);

    [Fact]
    public void RepeatedStartsBuildTheLevelOnceAndTheSameLevelIsPaidOnce()
    {
        EnterMainScene();
        var energy = Player.Power;
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_SWITCH_2GAMESCENE_ALL_MASK, CountFullMask);
        // Two starts come before the curtain has moved and a third 1.2 seconds into its run; the
        // full-cover event must still come only once.
        StartLevel();
        StartLevel();
        Game.Wait(1.2);
        StartLevel();
        Assert.NotEqual(0, LettersOnCurtain);
        Game.Until(() => !Manager.IsSwitching);
        Assert.Equal((1, true), (fullMasks, Manager.isInGameScene));

        GameLevelSwitchWindow.ReturnToMainScene();
        Assert.Equal(0, LettersOnCurtain);
        Game.Until(() => !Manager.IsSwitching);
        Assert.False(Manager.isInGameScene || Manager.m_levelController!.Node.IsActive);

        StartLevel();
        // Energy is down by one in total after two entries, so coming back to the same level costs
        // nothing more.
        Assert.Equal((true, energy - 1), (Manager.isInGameScene, Player.Power));
    }

    [Fact]
    public void BackKeyIsIgnoredWhileTheCurtainRuns()
    {
        EnterMainScene();
        UIManager.Get.OpenWindow<ShopAdsWindow>();
        Game.Until("ShopAdsWindow/btn_watch");
        // The first argument is always true and there are no callbacks, so this curtain closes and
        // opens by itself with no scene change behind it.
        UIManager.Get.OpenWindow<GameLevelSwitchWindow>(curtain => curtain.InitData(() => true, null, null, isToMain: true));
        Game.Back();
        Game.Until(() => !Manager.IsSwitching);

        Assert.Contains("ShopAdsWindow", Game.Windows);
    }

    [Fact]
    public void CurtainCoversEverythingUntilItsCallerIsReady()
    {
        EnterMainScene();
        var (isCovered, isReady, isComplete) = (false, false, false);
        // InitData takes the readiness test, the full-cover callback and the completion callback.
        // The lambdas capture the locals, so setting isReady later is what releases the curtain.
        UIManager.Get.OpenWindow<GameLevelSwitchWindow>(curtain => curtain.InitData(() => isReady, () => isCovered = true, () => isComplete = true, false));
        Game.Until(() => isCovered);
        Game.Wait(3);

        var (left, right) = (Game.Find("GameLevelSwitchWindow/Left").ScreenRect, Game.Find("GameLevelSwitchWindow/Right").ScreenRect);
        // Together the halves must reach both screen edges and leave no gap in the middle, even
        // after three seconds of waiting.
        Assert.True(left.Min.X <= 0 && left.Max.X >= right.Min.X && right.Max.X >= Screen.Width);
        Assert.DoesNotContain(OpeningSound, Game.Sounds);

        isReady = true;
        Game.Wait(0.5);
        // Opening takes time: half a second after release it is still under way, and it has to end
        // within one more second.
        Assert.False(isComplete);
        Game.Until(() => Curtain is null, seconds: 1);
        Assert.True(isComplete);
        Assert.Single(Game.Sounds, OpeningSound);
    }

    [Theory]
    [InlineData(eLevelType.Normal, 999_999)]
    [InlineData(eLevelType.DailyChallenge, 13_011)]
    public void LevelWithoutARowGetsOnlyAToast(eLevelType type, int id)
    {
        EnterMainScene();
        StartLevel(sLevelInfo.Creat(type, id, eTimeType.Morning));
        Game.Until("TipWindow");

        Assert.StartsWith("Have Passed All Level", Game.Text("TipWindow"));
        Assert.False(Manager.isInGameScene || Manager.IsSwitching);
        // A null controller shows that the lookup failed before any part of a level was built.
        Assert.Null(Manager.m_levelController);
        Assert.DoesNotContain("level_music_01", Game.Sounds);
    }

    private static void StartLevel(object? level = null) => EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL, level);

    private void CountFullMask(string message, object? data) => fullMasks++;
}
