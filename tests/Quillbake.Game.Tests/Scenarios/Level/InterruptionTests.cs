/*
 * Makes a payment or earns a reward and then restarts the game through Resume or ComeBackAfter,
 * mostly without waiting for the animation. What counts is the state after the restart: the cells
 * are open, the price was taken, and the reward was given exactly once. Some tests take a flag or
 * a number that moves the end of the game to a later point of the same animation.
 */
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
        // The glove first raises the mask and needs a cell to be chosen, while the spatula picks
        // its cell by itself.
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
        // A row without a tagged letter leaves the bonus word as the source of the gems counted
        // here.
        Play(9, row => row.reword != "" && row.letter == "");
        var (gems, bonus) = (Player.GemsNumber, Model.m_rewordAnswer!.wordInfo.word);
        Game.Spell(bonus);
        // With 0 this holds at once and the game ends before a gem has arrived; with 1 it ends
        // partway. Either way a word of five letters must bring 5 gems in all.
        Game.Until(() => Player.GemsNumber >= gems + gemsPaidBeforeTheEnd);

        Resume();

        Assert.DoesNotContain(bonus, Unfound);
        Assert.Equal(gems + bonus.Length, Player.GemsNumber);
    }

    [Fact]
    public void PlanesThatHaveTakenOffAreChargedAndBringWhatAWholeFlightDoes()
    {
        EnterHome(20);
        // Eight separators make nine answers.
        Player.Level = LevelCSVData.Get.Find(row => row.reword == "" && row.answers.Count('|') == 8)!.ID;
        Player.SetPropOwnCount(ePropType.Aircraft, 5);
        Game.Click("MainWindow/btn_level");
        Game.Until(() => Player.GetPropOwnCount(ePropType.Aircraft) < 5);
        var coins = Player.CoinNumber;
        Assert.Empty(OpenCells);

        Resume();

        // Two planes take the two longest answers, which leaves 3 of the 5. The sort is stable, so
        // words of equal length keep the model's order.
        var words = Model.m_answers.OrderByDescending(answer => answer.Length).Take(2).ToList();
        // Two words can share their first cell, hence Distinct. The codes are sorted to match the
        // order in which OpenCells lists them.
        Assert.Equal(words.Select(word => Model.GetFirstFrame(word).Code).Distinct().Order(), OpenCells);
        Assert.All(words.SelectMany(Model.GetAnswerFrames), cell => Assert.True(cell.isOpen || cell.wordFrame.m_isShowCoin));
        Assert.Equal((3, coins), (Player.GetPropOwnCount(ePropType.Aircraft), Player.CoinNumber));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWordThatTheCubeCompletesPaysTheTagsGemOnce(bool landsFirst)
    {
        Play(100, row => row is { reword: "", letter: not "", menuword: "" });
        var tagged = char.ToUpperInvariant(LevelCSVData.Get.getInfoByID(Model.ID)!.letter[0]);
        var word = Model.m_answers.Where(answer => answer.wordInfo.word.Contains(tagged)).MinBy(answer => answer.Length)!;
        // The save opens all cells of the word except those with the tagged letter, so the cube on
        // that letter completes the word.
        Save.SetString("level_record", string.Join(',', Model.GetAnswerFrames(word).Where(cell => cell.letter != tagged).Select(cell => cell.Code)));
        Resume();
        var gems = Player.GemsNumber;
        Game.Click("uAuto_btn_propBox");
        Game.Click($"letter_{tagged}/txt_letter");
        // Without landsFirst the condition is true at once and the game ends with the cube in
        // flight.
        Game.Until(() => !landsFirst || UIEvents.IsEnabled);

        Resume();

        Assert.Equal(gems + 1, Player.GemsNumber);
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
        // Spell is used instead of Find because Find would wait for the cells to open.
        Game.Spell(Unfound[0]);

        ComeBackAfter(TimeSpan.Zero);
        // All words of level 7 are found by now, so entering it leads straight to the settlement,
        // and from there to level 8.
        Game.Click("MainWindow/btn_level");
        Game.Click("SettlementWindow/btn_Continue");

        Game.Until(() => Model.ID == 8 && Board.Guide_IsReady());
        Assert.Equal(8, Player.Level);
    }
}
