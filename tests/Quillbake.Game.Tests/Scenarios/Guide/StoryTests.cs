/*
 * Checks story dialogs from the moment they fall due until they are recorded in DoneGuideDialog.
 * Most tests enter the home screen first and then call Tell, which loads group rows of their own
 * and makes the trigger look at them. The scene test instead removes one id from the finished
 * dialogs, so that the game's own table tells that scene again. The last test opens both text
 * windows directly and measures each configured text with Fits.
 */
namespace Quillbake.Game.Tests.Scenarios.Guide;

public sealed class StoryTests : TableScenario
{
    private const string Screen = "GuideDialogWindow/img_mask";
    private const string Skip = "GuideDialogWindow/btn_skip";

    private static GuideDialogTigger Story => Manager.m_guideDialogTigger;

    [Fact]
    public void ATapCompletesALineButEndsTheDialogOnTheLastAndANewSpeakerReplacesTheOldStage()
    {
        // With 300 letters the line is still being written when the first tap comes, so that tap
        // can only complete it and the second one moves on.
        var text = new string('m', 300);
        EnterHome();
        Fill(Dialog_contentCSVData.Get, $"1,{text},,,,,0,role_aunt,,wave,happy,1,", $"2,{text},,,,,0,role_baker,,wave,happy,1,");
        Tell("101,\"1,2\",\"1,4\",");

        Game.Click(Screen);
        Assert.Equal((text, "Player"), (Game.Text("GuideDialogWindow/txt_info"), Game.Text("txt_nameRigt")));
        Game.Click(Screen);
        Game.Wait(0.5);
        // One face handler and one camera mean that the first speaker's stage was removed, not
        // just covered.
        Assert.Contains("role_baker", Assert.Single(Top!.Node.GetAllBelow<RoleFaceMotionHandler>()).Node.Name);
        Assert.Single(Top.Node.GetAllBelow<Camera>());

        // The last line is still incomplete here, yet a single tap closes the dialog.
        Assert.NotEqual(text, Game.Text("GuideDialogWindow/txt_info"));
        Game.Click(Screen);
        Assert.IsType<MainWindow>(Top);
        Assert.Contains(101, Player.DoneGuideDialog);
    }

    [Fact]
    public void TheDialogThatWasShownIsRecordedThoughAnotherHasBecomeDue()
    {
        EnterHome();
        // At level 5 the condition "1,4" is met and "1,5" is not, so 102 is shown although 101
        // stands before it.
        Tell("101,1,\"1,5\",", "102,2,\"1,4\",", "103,3,\"6,0\",");
        Game.Until(Skip);

        // Level 6 makes 101 due while 102 is still on the screen. Skipping must record 102 and
        // leave 101 waiting.
        Player.Level = 6;
        EventManager.Get.PostNotification(SharedEventMsg.ON_PASS_LEVEL);
        Game.Click(Skip);

        Assert.Equal((102, 101), (Player.DoneGuideDialog[^1], Story.WaittingTaskId));
    }

    [Fact]
    public void ADialogWithoutLinesIsLoggedAndOver()
    {
        ExpectError("line 9999 has no row");
        EnterHome();

        Tell("101,9999,\"1,4\",");

        Game.Until(() => !Story.HaveWaittingTask);
        Game.Until("MainWindow/btn_level");
    }

    [Theory]
    [InlineData(StoryScene.CakeArea, 2, 1)]
    [InlineData(StoryScene.ThirdCabinet, 3, 3)]
    [InlineData(StoryScene.FourthCabinet, 4, 4)]
    public void TheStoryOpensTheCakeAreaAndBringsItsCabinets(int scene, int restaurantLevel, int cabinetLevel)
    {
        // The mask starts closed only for the cake area scene, which has to open it; the cabinet
        // scenes start with it open.
        EnterMainScene(() =>
        {
            (Player.Level, Player.RestaurantLevel) = (5, restaurantLevel);
            (Player.IsScene0LevelUpDone, Player.IsCakeAreaMaskOpen) = (true, scene != StoryScene.CakeArea);
            Player.DoneGuideDialog = [.. Player.DoneGuideDialog.Where(id => id != scene)];
        });

        Game.Click(Skip);
        Game.Wait(1);
        Game.Until("MainWindow/btn_level");

        Assert.Equal((true, cabinetLevel), (Player.IsCakeAreaMaskOpen, Player.GetBuidlingLevel(eBuildingType.C_CakeCabinet)));
    }

    [Fact]
    public void EveryLineAndTipIsReadAtItsOwnSize()
    {
        EnterHome();
        var ui = UIManager.Instance;
        ui.OpenWindow<GuideDialogWindow>();
        ui.OpenWindow<GuideWindow>();
        var line = Game.Until("GuideDialogWindow/txt_info").Get<Label>()!;
        var tip = Game.Until("GuideWindow/txt_info").Get<Label>()!;
        var tipWindow = ui.GetWindow<GuideWindow>()!;

        var lines = Dialog_contentCSVData.Get.mDataInfoList.Select(row => UIHelp.GetLocalText(row.text, row.text));
        Assert.All(lines, text => Assert.True(Fits(line, text), text));

        // Only the part of a tip before the first '#' is the text key.
        var tips = GuideCSVData.Get.mDataInfoList.Where(row => UIHelp.CheckConfigValide(row.tipsInfo)).Select(row => row.tipsInfo.Split('#')[0]);
        Assert.All(tips, key => Assert.True(Fits(tip, key, () => tipWindow.InitDiscrible("happy", "talk", key, Vector2.Zero)), key));
    }

    /// <summary>
    /// A label that had to shrink its text has a fitted size below its own font size. Tips are
    /// passed with a show action, because their window sets the text itself.
    /// </summary>
    private bool Fits(Label label, string text, Action? show = null)
    {
        if (show is null)
        {
            label.Text = text;
        }
        else
        {
            show();
        }

        Game.Wait(0.1);
        return label.FittedFontSize == label.FontSize;
    }

    /// <summary>
    /// Posting the event stands in for passing a level, so the new rows are examined at once. Call
    /// it after EnterHome.
    /// </summary>
    private static void Tell(params string[] scenes)
    {
        Fill(Dialog_groupCSVData.Get, scenes);
        EventManager.Get.PostNotification(SharedEventMsg.ON_PASS_LEVEL);
        Story.CheckExecute();
    }
}
