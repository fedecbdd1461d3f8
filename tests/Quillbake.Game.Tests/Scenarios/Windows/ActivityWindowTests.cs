/*
 * Checks the two activity windows against a pass count written straight into the saved
 * ActivityCycle. EnterActivity stores the cycle before the home screen appears, and the tests then
 * open a window by its button or through UIManager. They move the game clock, press buttons and
 * read marks, tips and countdown back as label texts.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

/// <summary>The shipped boxes stand at 3, 8, 15, 24 and 35 passes.</summary>
public sealed class ActivityWindowTests : HomeScenario
{
    private const string NextButton = "AircraftActivityWindow/btn_next";

    /// <summary>
    /// Looks the window up anew on access, so it reflects the bar as it stands and needs the window
    /// to be open.
    /// </summary>
    private IEnumerable<string> Marks => TextsBelow("AircraftActivityWindow/sliderBarRoot");

    [Fact]
    public void ShowsTheBoxesAheadCountsDownAndStartsALevel()
    {
        EnterActivity(passes: 10);
        Game.Click("MainWindow/btn_activity");
        Game.Until(NextButton);
        Assert.Equal(["15", "24", "35"], Marks);
        Assert.Equal(["X2", "X5"], TextsBelow("trans_boxTip/trans_item"));
        Assert.Equal("2days", Game.Text("AircraftActivityWindow/txt_time"));

        Game.Click("AircraftActivityWindow/img_box[2]");
        Assert.Equal(["X200", "X40", "30m"], TextsBelow("trans_boxTip/trans_item"));
        // With 10 passes made, the box at 15 is 5 passes away.
        Assert.EndsWith(" 5", Game.Text("txt_rewordTips"));

        Game.Clock(TimeSpan.FromDays(3).TotalSeconds);
        // The wait of just over a second lets the countdown text refresh after the clock has
        // jumped past the two days.
        Game.Wait(1.1);
        Assert.Matches("^[0:]+$", Game.Text("AircraftActivityWindow/txt_time"));

        Game.Click(NextButton);
        Game.Until(() => Manager.isInGameScene);
    }

    [Fact]
    public void AClockSetBackStartsTheDaysThatCountAgainWithThePassesKept()
    {
        EnterActivity(passes: 10);
        Game.Clock(-TimeSpan.FromDays(3).TotalSeconds);
        Game.Click("MainWindow/btn_activity");
        Game.Until(NextButton);
        Assert.Equal("2days", Game.Text("AircraftActivityWindow/txt_time"));
        Assert.Equal(10, ActivityCycle.Load()!.Value.Passes);

        // The clock now stands one day before the start first saved (-3 + 2), so the countdown can
        // read zero only if the two days were restarted at the earlier time.
        Game.Clock(TimeSpan.FromDays(2).TotalSeconds);
        Game.Wait(1.1);
        Assert.Matches("^[0:]+$", Game.Text("AircraftActivityWindow/txt_time"));
    }

    [Fact]
    public void ClaimOpensTheBoxJustReachedWithoutPayingItAgain()
    {
        EnterActivity(passes: 8);
        var (coins, played, claimed) = (Player.CoinNumber, 0, 0);
        // The rewards handed in are for display: the coin count taken beforehand must still hold
        // at the end, and the double click must run both callbacks just once.
        UIManager.Instance.OpenWindow<AircraftActivityWindow>(window => window.InitData(() => played++, -1, "0,60|4,1", () => claimed++));
        Game.Until(NextButton);
        // The box just reached at 8 still leads the marks here, whereas 10 passes in the first
        // test leave 15 in front.
        Assert.Equal(("8", "Claim"), (Marks.First(), Game.Text($"{NextButton}/Text")));

        DoubleClick(NextButton);
        Game.Until("RewordBoxWindow/img_mask");
        Game.Back();
        UntilHome();

        Assert.Equal((coins, 1, 1), (Player.CoinNumber, played, claimed));
    }

    [Fact]
    public void PastTheLastBoxTheBarIsFullAndNothingIsPreviewed()
    {
        EnterActivity(passes: 35);
        UIManager.Instance.OpenWindow<AircraftActivityWindow>();
        Game.Until(NextButton);

        Assert.Equal(1, Game.Find("AircraftActivityWindow/slider_bar").Get<Slider>()!.Value);
        Assert.Empty(Marks);
        Assert.False(Game.Shows("trans_boxTip"));
    }

    [Fact]
    public void TheCakeBarHasThreeMarksUntilTheThirdCakeAndFiveAfter()
    {
        // The fills fit marks at 0.2, 0.6 and 1 while three are shown: 4 passes give 0.2 + (4 - 3)
        // / (8 - 3) * 0.4 = 0.28. With five marks the steps are fifths: 18 passes give 0.6 + (18 -
        // 15) / (24 - 15) * 0.2 = 0.667.
        EnterActivity(passes: 0);
        (int Passes, float Fill, string Marks)[] cases = [(1, 0.067f, "3 8 15"), (4, 0.28f, "3 8 15"), (18, 0.667f, "3 8 15 24 35"), (35, 1, "3 8 15 24 35")];
        foreach (var (passes, fill, marks) in cases)
        {
            // Saved before the window opens, and the window is closed again below, so that the
            // next case starts from a fresh opening.
            new ActivityCycle(Time.Now.Ticks, passes).Save();
            UIManager.Instance.OpenWindow<ActivityWindow>();
            Game.Until("ActivityWindow/rawImg_role");

            Assert.Equal(fill, Game.Find("ActivityWindow/img_bar").Get<Image>()!.FillAmount, 0.001f);
            Assert.Equal(marks, string.Join(' ', TextsBelow("ActivityWindow/BarRoot")));
            Game.Back();
            UntilHome();
        }
    }

    private void EnterActivity(int passes) => EnterHome(30, () => new ActivityCycle(Time.Now.Ticks, passes).Save());

    private IEnumerable<string> TextsBelow(string path) => Game.Find(path).GetAllBelow<Label>().Select(label => label.Text);
}
