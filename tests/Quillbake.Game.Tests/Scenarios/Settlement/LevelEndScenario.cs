/*
 * Gives settlement tests their route through a level: ArriveAt builds a consistent save, PassLevel
 * enters and solves the level, and AwaitSettlement, AwaitLevel or AwaitHome waits for where the
 * game goes next. Solve closes pop-ups between words, so they cannot block the next one. The waits
 * look at the top window and at whether input is enabled, so a test goes on only when the game can
 * react.
 */
using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Tests.Scenarios.Settlement;

/// <summary>A scenario that plays real levels to their end.</summary>
public abstract class LevelEndScenario : MainSceneScenario
{
    protected const string Continue = "SettlementWindow/btn_Continue";

    protected static WindowBase? Top => UIManager.Instance.GetTopWindow();

    /// <summary>Starts in the restaurant as a player who has passed every level before this one, and has signed in today.</summary>
    protected void ArriveAt(int level, Action? prepare = null)
    {
        EnterMainScene();
        var points = LevelCSVData.Get.FindAll(row => row.ID < level).Sum(row => row.expPoint);
        // Takes the last rank whose threshold is reached and keeps the remainder as progress. With
        // 250 points and thresholds of 100 and 300, the first is held with 150 left over; below
        // the first threshold the rank is 0.
        var rank = Chef_levelCSVData.Get.mDataInfoList.FindLast(row => row.points <= points);
        (Player.Level, Player.ChefLevel, Player.ChiefPoint) = (level, rank?.ID ?? 0, points - (rank?.points ?? 0));
        Player.LastSignTime = Time.Now.Ticks;
        Player.IsAppraise = Player.IsBuyNoAds = true;
        // Runs after the defaults, so a test can override them, and before the return to the
        // scene, so the game comes up with the seeded values.
        prepare?.Invoke();
        ComeBackAfter(TimeSpan.Zero);
    }

    protected void PassLevel(int level, Action? prepare = null)
    {
        ArriveAt(level, prepare);
        Game.Click("MainWindow/btn_level");
        SolveLevel();
    }

    protected void SolveLevel() => Solve(LevelCSVData.Get.getInfoByID(Player.Level)!.answers, LevelCSVData.Get.getInfoByID(Player.Level)!.reword);

    protected void Solve(params string[] answerLists)
    {
        // Lists are taken last to first, so SolveLevel's reword entries are spelled before the
        // answers that finish the level. Entries are split at bars, invalid ones are skipped, and
        // only the text after the last dot is spelled.
        foreach (var answer in answerLists.Reverse().SelectMany(list => list.Split('|')).Where(UIHelp.CheckConfigValide))
        {
            Game.Spell(answer.Split('.')[^1]);
            Game.Wait(1.5);
            DismissPopUps();
        }
    }

    /// <summary>Plays on, past the new dish and the cash, until the settlement's buttons come alive.</summary>
    protected void AwaitSettlement()
    {
        do
        {
            // A pop-up also ends the wait, since the settlement cannot become ready beneath it;
            // the loop then waits again.
            Game.Until(() => Top is SettlementWindow { isReady: true } || IsPopUpReady);
            DismissPopUps();
        }
        while (Top is not SettlementWindow { isReady: true });
    }

    protected void AwaitLevel() => Game.Until(() => Top is LevelWindow && !Game.Shows("SettlementWindow") && UIEvents.IsEnabled);

    protected void AwaitHome() => Game.Until(() => !Manager.isInGameScene && !Manager.IsSwitching);

    protected void WatchAdvert()
    {
        Game.Until(() => AdvertCard.Showing is not null);
        // Six seconds see the advert through to its reward; one closed after two pays nothing.
        Game.Wait(6);
        AdvertCard.Showing?.Close();
        Game.Wait(0.1);
    }

    protected void AssertCountersMatchSave(string window)
    {
        Assert.Equal(UIHelp.ShowNumberSplitString(Player.CoinNumber, ' '), Game.Text($"{window}/uAuto_trans_gold/txt_num"));
        Assert.Equal(UIHelp.ShowNumberSplitString(Player.GemsNumber, ' '), Game.Text($"{window}/uAuto_trans_cakeCoin/txt_num"));
    }

    /// <summary>
    /// The input check applies to both window types, because the pattern's "or" binds tighter than
    /// the "&amp;&amp;".
    /// </summary>
    private static bool IsPopUpReady => Top is MenuGetTipWindow or RedPacketGetWindow && UIEvents.IsEnabled;

    private void DismissPopUps()
    {
        if (IsPopUpReady)
        {
            Game.Back();
            Game.Wait(0.5);
        }
    }
}
