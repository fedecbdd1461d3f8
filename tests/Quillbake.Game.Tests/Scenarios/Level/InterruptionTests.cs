namespace Quillbake.Game.Tests.Scenarios.Level;

/// <summary>The game ends in the very frame of a payment or a reward, before any of its animation.</summary>
public sealed class InterruptionTests : LevelScenario
{
    [Theory]
    [InlineData("uAuto_btn_propTip")]
    [InlineData("uAuto_btn_propFinger")]
    public void AHintThatIsPaidForHasOpenedItsCell(string button)
    {
        Play(45);
        var coins = Player.CoinNumber;
        Game.Click(button);
        if (IsMaskUp)
        {
            Game.Tap(PathOf(Model.Cells.First()));
        }

        Resume();

        Assert.True(Player.CoinNumber < coins);
        Assert.Single(OpenCells);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheGemsOfAWordArePaidOnce(int gemsPaidBeforeTheEnd)
    {
        Play(9, row => row.reword != "" && row.letter == "");
        var (gems, bonus) = (Player.GemsNumber, Model.m_rewordAnswer!.wordInfo.word);
        Game.Spell(bonus);
        Game.Until(() => Player.GemsNumber >= gems + gemsPaidBeforeTheEnd);

        Resume();

        Assert.DoesNotContain(bonus, Unfound);
        Assert.Equal(gems + bonus.Length, Player.GemsNumber);
    }

    [Fact]
    public void APassFillsTheSafeBoxAndCountsForTheActivity()
    {
        Play(31);
        FindAllBut(1);
        Game.Spell(Unfound[0]);
        Game.Until(() => Player.Level == 32);

        ComeBackAfter(TimeSpan.Zero);

        Assert.Equal((SharedGlobalConstants.SafeBoxPassLevelCoin, 1), (Player.SafeBoxCoin, ActivityCycle.Load()!.Value.Passes));
    }

    [Fact]
    public void ALastWordThatHadNotLandedPassesTheLevelOnResuming()
    {
        Play(7);
        FindAllBut(1);
        Game.Spell(Unfound[0]);

        ComeBackAfter(TimeSpan.Zero);
        Game.Click("MainWindow/btn_level");
        Game.Click("SettlementWindow/btn_Continue");

        Game.Until(() => Model.ID == 8 && Board.Guide_IsReady());
        Assert.Equal(8, Player.Level);
    }
}
