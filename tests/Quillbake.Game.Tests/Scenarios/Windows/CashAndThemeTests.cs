/*
 * Covers the cash windows and the theme window, starting from the home screen with the player's
 * save set up directly. The cash tests put the rules window in front and close it again, to see
 * what the window behind shows on its return. The theme test changes what is owned between two
 * openings, then restarts the visit to see which choice was kept.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

public sealed class CashAndThemeTests : HomeScenario
{
    [Fact]
    public void TheWalletCountsToTheNextPayingLevelPaysNothingOutAndReturnsAfterItsRules()
    {
        EnterHome(9, () => Player.RedPacketNumberData = 112.5f);
        Game.Click("MainWindow/btn_carsh");
        Game.Click("RedPacketWindow/btn_wallet");
        // Level 9 with 2 levels left makes 11 the next paying level.
        Assert.Equal(("112.50", "2 levels left to get more!"), (Game.Text("txt_cashNum"), Game.Text("txt_cashNextInfo")));
        Assert.Equal(112.5f, Player.RedPacketNumberData);

        Game.Click("RedPacketWindow/btn_tip");
        Game.UntilGone("RedPacketWindow");
        // One level past the last row of the level table, no paying level lies ahead, so the hint
        // must be gone when the window returns.
        Player.Level = LevelCSVData.Get.mDataInfoList.Count + 1;
        Game.Click("RedPacketTipsWindow/btn_close");
        Game.Until("RedPacketWindow/btn_close");

        Assert.False(Game.Shows("txt_cashNextInfo"));
    }

    [Fact]
    public void ThePopupCountsUpOnceForEachShowingAndReportsItsClose()
    {
        EnterHome(6);
        var closed = 0;
        foreach (var (level, cash) in new[] { (6, "6.00"), (11, "3.69") })
        {
            Player.Level = level;
            UIManager.Instance.OpenWindow<RedPacketGetWindow>(popup => popup.InitData(() => closed++));
            Game.Click("RedPacketGetWindow/btn_tip");
            // The count-up gets time to finish behind the rules. Returning from them must not
            // start it again, which the total of two sounds for two popups proves.
            Game.Wait(1.2);
            Game.Click("RedPacketTipsWindow/btn_close");
            Assert.Equal(cash, Game.Text("txt_cashNum"));
            Game.Click("RedPacketGetWindow/btn_close");
            UntilHome();
        }

        Assert.Equal((2, 2), (closed, Game.Sounds.Count(sound => sound == "cash_increase")));
    }

    [Fact]
    public void OnlyAnOwnedThemeCanBePickedAndOneWonMeanwhileIsUnlockedAtTheNextOpening()
    {
        const string SecondTheme = "ThemeWindow/img_icon[1]";
        EnterHome(30, () => Player.Theme = "1,12");
        Game.Click(LevelButton);
        OpenThemes();
        Game.Click(SecondTheme);
        // The second theme is not among the owned "1,12", so the click leaves theme 1 in use.
        Assert.Equal(1, Player.ThemeUse);

        Game.Click("ThemeWindow/btn_close");
        // Added while the window is closed, so only the next opening can unlock its entry.
        Player.AddTheme(2);
        OpenThemes();
        Game.Click(SecondTheme);

        // The selection marker is moved under the chosen entry, so sharing a parent with the icon
        // means being selected.
        Assert.Same(Game.Find(SecondTheme).Parent, Game.Find("ThemeWindow/img_select").Parent);
        ComeBackAfter(TimeSpan.Zero);
        Assert.Equal(2, Player.ThemeUse);
    }

    private void OpenThemes()
    {
        Game.Wait(1);
        Game.Click("LevelWindow/btn_set");
        Game.Click("LevelWindow/btn_theme");
    }
}
