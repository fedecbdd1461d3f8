/*
 * Plays for long stretches and hammers the controls to show that counters and save never drift
 * apart. PlayOnToNextBoard is the engine of both tests: it polls the game, watches adverts and
 * lets Answer press a suitable button on whatever window is on top, until the next board stays
 * undisturbed. Answer also records the windows it meets, so the long run can prove that the
 * interruptions really occurred.
 */
using Quillbake.Platform.Services.Adverts;
using Quillbake.Playtest.Session;

namespace Quillbake.Game.Tests.Scenarios.Settlement;

public sealed class LongPlayTests : LevelEndScenario
{
    private readonly HashSet<string> seen = [];

    [Fact]
    public void FiftyLevelsInARowKeepTheCountersTrueToTheSave()
    {
        // Adverts are switched back on and energy is kept low, so that the run meets both adverts
        // and the energy dialog.
        ArriveAt(1, () => (Player.IsBuyNoAds, Player.Power) = (false, 5));
        Game.Click("MainWindow/btn_level");
        for (var level = 1; level <= 50; level++)
        {
            SolveLevel();
            AwaitSettlement();
            // The advert is preferred whenever it is offered, and home is the last resort; Answer
            // re-enters the level from there.
            Game.Click(Game.Shows("SettlementWindow/btn_ads") ? "SettlementWindow/btn_ads" : Game.Shows(Continue) ? Continue : "SettlementWindow/btn_home");
            PlayOnToNextBoard();

            Assert.Equal(level + 1, Player.LastInLevel);
            AssertCountersMatchSave("LevelWindow");
        }

        Assert.Superset(new HashSet<string> { "SpinWindow", "RewordBoxWindow", "SettlementChefLevelUpWindow", "PowerTipsWindow" }, seen);
        // Each deposit is 30 coins, so twenty of them make 600.
        Assert.Equal((6, 20 * 30), (Player.ChefLevel, Player.SafeBoxCoin));
    }

    // Level 32 has it all: a deposit, a chef's box, a new hat and, here, an activity box.
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.23)]
    public void HammeringTheButtonsAndTheBackKeyDoublesNothing(double pause)
    {
        PassLevel(32, () => Player.ActivityData = $"{Time.Now.Ticks},7");
        // Read after the level is solved but before any settlement button is pressed, so a reward
        // paid twice by the hammering would show.
        var (coins, gems, energy) = (Player.CoinNumber, Player.GemsNumber, Player.Power);
        Game.Until(() => Top is not LevelWindow);

        for (var round = 0; Player.LastInLevel != 33; round++)
        {
            // Ends a stuck run after 40 game seconds of pauses, about 173 rounds at 0.23.
            Assert.InRange(round * pause, 0, 40);
            Game.Tap(new Vector2(440, 1160));
            // Back goes only to windows above the level, never to the level itself.
            if (Top is not LevelWindow)
            {
                Game.Back();
            }

            Game.Wait(pause);
        }

        PlayOnToNextBoard();
        Assert.Equal((coins, gems, energy - 1, 30), (Player.CoinNumber, Player.GemsNumber, Player.Power, Player.SafeBoxCoin));
        Assert.Equal(["LevelWindow"], Game.Windows);
        AssertCountersMatchSave("LevelWindow");
    }

    private void PlayOnToNextBoard()
    {
        // The board counts as reached after eight calm checks in a row, about 3.2 seconds; a late
        // window sets the count back to zero.
        for (var (quiet, round) = (0, 0); quiet < 8; round++)
        {
            Assert.True(round < 400, $"Stuck after level {Player.Level - 1} in {string.Join(", ", Game.Windows)}");
            Game.Wait(0.4);
            quiet = Top is LevelWindow && UIEvents.IsEnabled ? quiet + 1 : 0;
            if (AdvertCard.Showing is not null)
            {
                WatchAdvert();
            }
            else
            {
                Answer();
            }
        }
    }

    private void Answer()
    {
        // Some window must be on top here, or this throws.
        seen.Add(Top!.GetType().Name);
        var path = Top switch
        {
            SpinWindow => "SpinWindow/btn_close",
            RewordBoxWindow => "RewordBoxWindow/img_mask",
            SettlementChefLevelUpWindow => "SettlementChefLevelUpWindow/img_mask",
            PowerTipsWindow => Player.CoinNumber >= 200 ? "PowerTipsWindow/btn_buy" : "PowerTipsWindow/btn_ads",
            MainWindow => "MainWindow/btn_level",
            _ => null,
        };

        // A window without an entry, or a button not ready yet, is left alone, and the next round
        // tries again.
        if (path is not null && Game.TryFind(path) is { } node && PlayerView.IsReady(node))
        {
            Game.Tap(node);
        }
    }
}
