/*
 * Checks the reward chest window as a display: it shows what it was given, runs its callback once
 * and pays nothing itself. Open enters the home scene, switches input off and opens the chest with
 * a callback that counts completions. The tests then open, close or skip the chest, and wait for
 * home or for input to return before reading the count.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

public sealed class RewardChestTests : HomeScenario
{
    private const string Mask = "RewordBoxWindow/img_mask";
    private const string OpenHint = "RewordBoxWindow/txt_tips";

    /// <summary>
    /// Raised by the callback that Open hands to the chest. xUnit makes a new instance for each
    /// case, so it starts at zero.
    /// </summary>
    private int completions;

    [Fact]
    public void TheChestLandsOpensAndGoesWithoutGrantingAnything()
    {
        Open("6,20|5,30");
        var gems = Player.GemsNumber;
        // A tap on the mask before the hint has been used must not reveal the items.
        Game.Tap(Mask);
        Assert.False(Game.Shows("RewordBoxWindow/trans_item"));

        Game.Click(OpenHint);
        Assert.Equal("X20", Game.Text("RBW_uAuto_trans_item[0]/txt_count"));
        // The same number format in the reward string reads as minutes for this type and as a
        // count for the one before.
        Assert.Equal("30m", Game.Text("RBW_uAuto_trans_item[1]/txt_count"));
        Assert.Equal(0, completions);
        Game.Click(Mask);

        UntilHome();
        Assert.Equal((1, gems), (completions, Player.GemsNumber));
    }

    [Fact]
    public void AThemeHidesTheOtherItems()
    {
        Open("0,50|100,3");
        Game.Click(OpenHint);

        Assert.NotNull(Game.TryFind("RewordBoxWindow/img_theme"));
        Assert.Null(Game.TryFind("RewordBoxWindow/trans_item"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestThatIsSkippedStillRunsItsCallbackAndRevealsItsLastDecoration(bool byBackKey)
    {
        Open("8,1|9,1");
        var reveals = Listen(SharedEventMsg.CAKE_BUILDING_LEVEL_UP);
        if (byBackKey)
        {
            Game.Until(OpenHint);
            Game.Back();
        }
        else
        {
            UIManager.Instance.CloseWindow<RewordBoxWindow>();
        }

        Game.Until(() => UIEvents.IsEnabled);
        Assert.Equal(1, completions);
        // Two decorations are in the chest but one event is expected, carrying the second.
        Assert.Equal((int)eBuildingType.C_Deer, Assert.IsType<Building_cakeCSVDataInfo>(Assert.Single(reveals)).type);
    }

    private void Open(string rewards)
    {
        EnterHome(5, () => Player.IsCakeAreaMaskOpen = true);
        // Input is off before the chest opens, so a test that sees it on again knows the closing
        // chest restored it.
        Manager.SetInputEnable(false);
        UIManager.Instance.OpenWindow<RewordBoxWindow>(chest => chest.InitData(Vector3.One, rewards, () => completions++));
        Game.Until(() => Game.Windows.Contains(nameof(RewordBoxWindow)));
    }
}
