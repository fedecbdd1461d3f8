/*
 * Runs single tutorial steps from table rows written in the tests. Step builds a row, RunSteps
 * fills the guide table and starts the controller, and the test then taps, drags or spells as a
 * player would. Results are read from the controller, the open windows and Player.GuideDoneList. A
 * step's lesson is its id without the last two digits, so 101 belongs to lesson 1 and 10302 to
 * lesson 103.
 */
using Quillbake.Playtest.Session;

namespace Quillbake.Game.Tests.Scenarios.Guide;

public sealed class GuideStepTests : TableScenario
{
    private const string AtHome = "2:MainWindow";
    private const string Always = "3:1:0";
    private const string UpgradeButton = "MainWindow#btn_buildingUp#trans_left#MainWindow";

    private static GameGuideController Guide => GameGuideController.Get;

    /// <summary>
    /// Looks the node up anew on each use and throws if the button is not there.
    /// </summary>
    private static Node Button => NodePath.FindAll("MainWindow/btn_buildingUp")[0];

    [Fact]
    public void ConditionsReadThePlayerAndTheScreen()
    {
        EnterHome(() => Player.ChefLevel = 2);

        // "9:1" fails alone but holds beside a MainWindow condition that is met, so it is passed
        // over and does not count as a failure. A cell with nothing else to test fails, as the
        // empty one does.
        string[] holding = ["0:0|1:2", "0:-1:3", "3:0:5", "2:MainWindow#3:0|1:4", "9:1#2:MainWindow", "4:1", "8:"];
        string[] failing = ["", "9:1", "0:1:2", "0:2:1", "3:0|-1:4", "2:MainWindow#2:ShopWindow", "4:500", "1:10001|100", "5:", "6:", "7:"];
        Assert.All(holding, cell => Assert.True(new GuideCondition(cell).CheckDone(), cell));
        Assert.All(failing, cell => Assert.False(new GuideCondition(cell).CheckDone(), cell));
    }

    [Fact]
    public void SavedStepsAreNotRunAgainAndACompleteKeyStepStandsForThoseBeforeIt()
    {
        // 100 marks a whole lesson as done, which rules out step 10001; 10302 is a single step and
        // also covers 10301 before it.
        EnterHome(() => Player.GuideDoneList = [100, 10302]);

        RunSteps(
            Step(10001, 1, UpgradeButton), Step(10301, 1, UpgradeButton), Step(10302, 1, UpgradeButton),
            Step(10303, 1, UpgradeButton, isKey: false), Step(10304, 1, UpgradeButton, complete: Always), Step(10305, 18, "0.1"));

        Game.Until(() => Guide.IsStepDone(103));
        // Step 10304 is complete from the start, so it is recorded without a click and stands for
        // 10303. The last step, 10305, finishes the lesson and is recorded as 103, not under its
        // own id.
        Assert.Equal([100, 10302, 10304, 103], Player.GuideDoneList);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(13, 3)]
    [InlineData(8, 0)]
    public void AClickStepPassesOnItsClicksAndPutsTheControlBack(int operation, int expectedClicks)
    {
        EnterHome();
        var clicks = 0;
        Button.Get<Button>()!.Clicked += () => clicks++;
        // Kept so that the Canvas check below looks at the very node the step worked on.
        var button = Button;

        RunSteps(Step(101, operation, UpgradeButton));
        Game.Click("GuideWindow/img_btn");

        // One click on the guide reaches the button once, three times or not at all, depending on
        // the operation.
        Assert.Equal(expectedClicks, clicks);
        Assert.Null(button.Get<Canvas>());
        Assert.Equal([1], Player.GuideDoneList);
    }

    [Theory]
    [InlineData(1, UpgradeButton)]
    [InlineData(2, "50")]
    public void ATapOnTheTipFinishesTheStepWithoutTouchingItsTarget(int operation, string data)
    {
        EnterHome();

        RunSteps(Step(101, operation, data));
        Game.Click("GuideWindow/img_infoBG");
        Game.Wait(1);

        // Only MainWindow is open, so the tap ended the step without pressing the upgrade button
        // beneath.
        Assert.Equal(["MainWindow"], Game.Windows);
        Assert.Equal([1], Player.GuideDoneList);
    }

    /// <summary>
    /// The window arrives either almost as soon as the step starts or after the step has had a
    /// second to settle.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(1)]
    public void AWindowThatArrivesDuringAStepCanBeClosedAndTheStepComesBack(double afterSeconds)
    {
        EnterHome();
        RunSteps(Step(101, 1, UpgradeButton));
        Game.Wait(afterSeconds);

        UIManager.Instance.OpenWindow<AppraiseTipWindow>();
        Game.Click("AppraiseTipWindow/btn_close");
        Game.Click("GuideWindow/img_btn");

        Game.Until(() => Top is BuildingUpWindow);
    }

    [Theory]
    [InlineData(1, "MainWindow#btn_nowhere#trans_left#MainWindow")]
    [InlineData(2, "999")]
    public void AStepWhoseWindowNeverShowsItsTargetGivesWayAndTheLessonGoesOn(int operation, string data)
    {
        EnterHome();

        // The first row names a target that does not exist. The second is triggered only once 101
        // is done, so it can run only if the failed step is recorded as done.
        RunSteps(Step(101, operation, data), Step(102, 18, "0.1", "2:MainWindow#1:101"));

        Game.Until(() => Guide.IsStepDone(102), seconds: 5);
        Assert.True(UIEvents.IsEnabled);
        Assert.Equal(["MainWindow"], Game.Windows);
        Assert.Equal([101, 1], Player.GuideDoneList);
    }

    [Theory]
    [InlineData(7, "sweep")]
    [InlineData(16, "-100#50#0#0.5")]
    [InlineData(18, "0.5")]
    [InlineData(19, "1#1#5")]
    public void StepsWithoutAWindowFinishAndGiveTheInputBack(int operation, string data)
    {
        EnterHome();

        RunSteps(Step(101, operation, data));

        // These operations show no control to press, so the step must end by itself within a
        // second.
        Game.Until(() => Guide.IsStepDone(101), seconds: 1);
        Assert.True(UIEvents.IsEnabled);
    }

    [Theory]
    [InlineData(1, UpgradeButton, 1)]
    [InlineData(8, UpgradeButton, 0)]
    [InlineData(12, UpgradeButton + "#0#0#0#160#160", 0)]
    [InlineData(5, "MainWindow", 0)]
    public void AnAutomaticStepFinishesWithoutAWindowAndGivesTheInputBack(int operation, string data, int expectedClicks)
    {
        EnterHome();
        var clicks = 0;
        Button.Get<Button>()!.Clicked += () => clicks++;

        // With isAuto set nobody taps: operation 1 presses the button itself, while the others
        // finish without a click.
        RunSteps(Step(101, operation, data, isAuto: true));

        Game.Until(() => Guide.IsStepDone(101), seconds: 1);
        Assert.True(UIEvents.IsEnabled);
        Assert.Equal(expectedClicks, clicks);
        Assert.DoesNotContain(Game.Windows, name => name.StartsWith("Guide", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragStepFinishesOnlyWhenTheDragEndsAtItsDestination(bool isMask)
    {
        EnterHome();
        RunSteps(Step(101, 12, UpgradeButton + "#0#0#0#160#160", isMask: isMask));
        var from = GameSession.PointOf(Game.Until("GuideDragWindow/img_tip"));
        // Waits for the mask before dragging; this holds for the row without a mask too.
        Game.Until(() => Guide.IsMaskShow());

        // Ends away from the destination, so the step must stay open and accept a second drag from
        // the same place.
        Game.Drag(from, new Vector2(360, 900));
        Assert.False(Guide.IsStepDone(101));

        Game.Drag(from, new Vector2(380, 660));
        Assert.True(Guide.IsStepDone(101));
        Assert.Equal(["MainWindow"], Game.Windows);
    }

    [Fact]
    public void TheFiftyFirstQuickTapEndsTheTutorialAndLeavesTheLevelPlayable()
    {
        EnterFirstLevel(Step(101, 21, "USE", "2:LevelWindow#7:"));
        Game.Until("GuideLevelDragWindow/txt_info");

        // The tutorial must still be running before each tap, so 50 taps leave it on and the 51st
        // ends it. There is no wait between them, which keeps them quick.
        for (var taps = 0; taps < 51; taps++)
        {
            Assert.True(GameGuideController.m_isInGuide);
            Game.Tap(new Vector2(360, 160));
        }

        Assert.False(Manager.m_levelController!.IsGuideMustAnswer);
        Assert.IsType<LevelWindow>(Top);
        // Giving up is not completion, so nothing is recorded.
        Assert.Empty(Player.GuideDoneList);
        Game.Until("LevelWindow/btn_refreshLetter");
    }

    [Fact]
    public void AGuidedWordOutlastsOtherWordsAndOneAlreadyFoundIsSkipped()
    {
        // Both steps ask for the same word. Once USE is found for 101, step 102 has nothing left
        // to ask and must finish without input.
        EnterFirstLevel(Step(101, 21, "USE", "2:LevelWindow#7:"), Step(102, 21, "USE", "2:LevelWindow#7:#1:101"));
        Game.Until("GuideLevelDragWindow/txt_info");

        Game.Spell("ES");
        // ES is not the guided word, so the finger has to return and keep pointing.
        Game.Until("GuideLevelDragWindow/img_finger");
        Game.Spell("USE");

        Game.Until(() => Guide.IsStepDone(102), seconds: 1);
        Game.Until("LevelWindow/btn_refreshLetter");
    }

    [Fact]
    public void AGuidedWordThatOtherWordsAndHintsFillInEndsTheStep()
    {
        EnterFirstLevel(Step(101, 21, "SUE", "2:LevelWindow#7:"));
        Game.Until("GuideLevelDragWindow/txt_info");

        // Of the guided word, only its S and E are left once USE crosses it.
        Game.Spell("USE");
        Assert.False(Guide.IsStepDone(101));
        var hint = UIManager.Instance.GetWindow<LevelWindow>()!.Guide_GetRandomTipButton();
        // Two letters are missing, so two hints complete the word. The clicks go straight to the
        // hint button and do not depend on what the guide lays over it.
        for (var hints = 0; hints < 2; hints++)
        {
            Game.Wait(1);
            UIEvents.Send(hint, PointerEventType.Click);
        }

        Game.Until(() => Guide.IsStepDone(101), seconds: 3);
        Assert.False(Manager.m_levelController!.IsGuideMustAnswer);
        Assert.DoesNotContain("GuideLevelDragWindow", Game.Windows);
    }

    [Fact]
    public void AFramePassesATapOnToTheControlBelowAndAHoleCanAskForADoubleTap()
    {
        EnterHome();
        var answers = 0;
        UIManager.Instance.OpenWindow<GuideMaskWindow>(mask =>
        {
            mask.Show(Button, () => answers++, Vector2.Zero);
            mask.SetDouble();
        });
        var frame = Game.Until("GuideMaskWindow/img_tip");
        Game.Wait(1);
        // The frame is 26 units wider and higher than the button it surrounds.
        Assert.Equal(Button.Size + new Vector2(26), frame.Size);
        Game.Tap(frame);
        Game.Wait(1);
        // A single tap followed by a second's pause does not count; two taps in a row give one
        // answer.
        Assert.Equal(0, answers);
        Game.Tap(frame);
        Game.Tap(frame);
        Assert.Equal(1, answers);

        Game.Until("MainWindow/btn_buildingUp");
        UIManager.Instance.OpenWindow<GuideNoMaskWindow>(window => window.Show(Button, () => answers++));
        Game.Click("GuideNoMaskWindow/img_tip");
        // Here the same tap does two things: it answers the guide and opens the window of the
        // button below.
        Game.Until(() => Top is BuildingUpWindow);
        Assert.Equal(2, answers);
    }

    /// <summary>
    /// Step(101, 1, "50") gives "101,1,1,1,0,2:MainWindow,,1,50,Tip#happy#wave#0#0#1,". Commas
    /// separate the columns, so no argument may contain one.
    /// </summary>
    private static string Step(
        int id, int operation, string data, string trigger = AtHome, bool isKey = true, string complete = "", bool isAuto = false, bool isMask = true) =>
        $"{id},1,{(isMask ? 1 : 0)},{(isKey ? 1 : 0)},{(isAuto ? 1 : 0)},{trigger},{complete},{operation},{data},Tip#happy#wave#0#0#1,";

    private static void RunSteps(params string[] rows)
    {
        // The rows have to be in the table and the guide switched on before Run starts it.
        Fill(GuideCSVData.Get, rows);
        AppController.Get.IsOpenGuide = true;
        Guide.Run();
    }

    private void EnterFirstLevel(params string[] rows)
    {
        EnterHome(() => Player.Level = 1);
        // The steps are set running while still at home, so they are already waiting for their
        // trigger when the level opens.
        RunSteps(rows);
        Game.Click("MainWindow/btn_level");
    }
}
