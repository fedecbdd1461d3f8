/*
 * Uses the props in a level and compares the cells they open with what they cost. Spatula, glove
 * and cube are started by their buttons, and the latter two then wait for a cell or a letter to be
 * chosen; planes fly by themselves when a level is entered, so their number must be set before
 * Enter. The tests compute the expected cells and gems from the model before the prop is used,
 * because its use changes both. The shuffle tests check instead that the pan's letters return to
 * usable places.
 */
namespace Quillbake.Game.Tests.Scenarios.Level;

public sealed class PropUseTests : LevelScenario
{
    /// <summary>
    /// Level from which these tests expect glove, cube and planes to be usable. At level 7 the
    /// glove is still hidden.
    /// </summary>
    private const int AllUnlocked = 45;

    private static int PriceOf(ePropType prop) => ItemCSVData.Get.Find(row => row.type == (int)prop)!.cost_coins;

    [Fact]
    public void TheSpatulaTakesAPropThenCoinsAndThenOpensTheShop()
    {
        Play(7, prepare: () => Player.SetPropOwnCount(ePropType.RandomTip, 1));
        // Enough for one hint with 5 left over: the first tap takes the prop, the second the
        // coins, and the third can pay with neither and opens the shop.
        Player.CoinNumber = PriceOf(ePropType.RandomTip) + 5;
        Assert.False(Game.Shows("uAuto_btn_propFinger"));

        for (var taps = 0; taps < 3; taps++)
        {
            Game.Click("uAuto_btn_propTip");
        }

        Game.Until("ShopWindow");
        Assert.Equal((2, 5, 0), (OpenCells.Count, Player.CoinNumber, Player.GetPropOwnCount(ePropType.RandomTip)));
        // The spatula must not have picked a cell where words cross.
        Assert.DoesNotContain(Model.Cells, cell => cell.isOpen && cell.isOverlapping);
    }

    [Fact]
    public void TheGloveIsChargedOnlyForACellThatItOpens()
    {
        Play(AllUnlocked, row => row.menuword != "");
        var coins = Player.CoinNumber;
        var underDish = Model.GetFirstFrame(Model.m_menusAnswer!);

        Game.Click("uAuto_btn_propFinger");
        Game.Click("btn_propFingerCancel");
        // The glove was put back, so this tap must open nothing and cost nothing.
        Game.Tap(PathOf(Model.Cells.First(cell => cell != underDish)));
        Game.Click("uAuto_btn_propFinger");
        Game.Tap(PathOf(underDish));
        Game.Wait(1);
        Assert.Equal([underDish.Code], OpenCells);

        // Leaving with the glove in hand must take the mask away too. Of three times that it was
        // taken up, only the one that opened a cell is paid for.
        Game.Click("uAuto_btn_propFinger");
        Game.Back();
        UntilHome();
        Assert.False(IsMaskUp);
        Assert.Equal(coins - PriceOf(ePropType.AppointTip), Player.CoinNumber);
    }

    [Fact]
    public void TheGloveTakesNoCellThatAWordIsOpening()
    {
        Play(AllUnlocked);
        var coins = Player.CoinNumber;
        var word = Model.m_answers.First(answer => !answer.isAnswer);

        // The word already claims its cells although they may not be open yet, so the tap on its
        // last cell must not be charged. The glove then stays in hand and can still be cancelled.
        Game.Spell(word.wordInfo.word);
        Game.Click("uAuto_btn_propFinger");
        Game.Tap(PathOf(Model.GetAnswerFrames(word)[^1]));
        Game.Wait(1);
        Game.Click("btn_propFingerCancel");

        Assert.Equal(coins, Player.CoinNumber);
        Assert.Equal(Model.GetAnswerFrames(word).Select(cell => cell.Code).Order(), OpenCells.Order());
    }

    [Fact]
    public void PropsFlyWithoutTheirTrailsWhenThoseCannotBeLoaded()
    {
        EnterHome(AllUnlocked, () => Player.SetPropOwnCount(ePropType.Aircraft, 1));
        // A plain text in the pool under each effect's name leaves nothing usable to show. This
        // has to happen before Enter, because the plane flies on entering.
        AssetManagerEx.Get.AddToPool("Effect_ui_guoc", UIHelp.EffectBundle, "no effect");
        AssetManagerEx.Get.AddToPool("Effect_ui_plane", UIHelp.EffectBundle, "no effect");
        Enter();
        Assert.Single(OpenCells);

        Game.Click("uAuto_btn_propTip");
        Game.Until(() => UIEvents.IsEnabled);
        Assert.Equal(2, OpenCells.Count);
        var letter = Model.Cells.First(cell => !cell.isOpen).letter;
        // Counted before the cube is used: the cells already open plus the closed ones with this
        // letter. At least one is closed, since the letter comes from a closed cell.
        var opened = OpenCells.Count + Model.Cells.Count(cell => cell.letter == letter && !cell.isOpen);
        Game.Click("uAuto_btn_propBox");
        Game.Click($"letter_{letter}/txt_letter");
        Game.Until(() => UIEvents.IsEnabled);

        Assert.Equal(opened, OpenCells.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCubeOpensEveryCellOfALetterAndPaysTheirGemsOnce(bool quitsInFlight)
    {
        // The bonus word is the only special word of this row, and its first letter is sure to
        // occur in the grid.
        Play(AllUnlocked, row => row is { reword: not "", letter: "", menuword: "" });
        var letter = Model.m_rewordAnswer!.wordInfo.word[0];
        var cells = Model.Cells.Where(cell => cell.letter == letter).ToList();
        // Each cell that still shows a coin is worth one gem. The marks are gone once the cells
        // are open, so they are counted now.
        var gems = Player.GemsNumber + cells.Count(cell => cell.wordFrame.m_isShowCoin);

        Game.Click("uAuto_btn_propBox");
        Game.Click($"letter_{letter}/txt_letter");
        // When the game ends in flight, the same cells and gems are expected as after landing.
        if (!quitsInFlight)
        {
            Game.Until(() => UIEvents.IsEnabled);
        }

        Resume();
        Assert.Equal(cells.Select(cell => cell.Code), OpenCells);
        Assert.Equal(gems, Player.GemsNumber);
        Assert.DoesNotContain(Model.Cells, cell => cell.isOpen && cell.wordFrame.m_isShowCoin);
    }

    [Fact]
    public void ADishWhoseCellsWereSavedAheadIsGrantedOnResuming()
    {
        Play(1, row => row.menuword != "");
        // Writes the dish's cells into the record without the word ever being connected, so the
        // grant can only come from resuming.
        Save.SetString("level_record", string.Join(',', Model.GetAnswerFrames(Model.m_menusAnswer!).Select(cell => cell.Code)));

        Resume();

        Assert.Contains(Model.m_menusID, Player.GetMenus());
    }

    [Fact]
    public void AShuffleSurvivesASecondTapAndAPassingPointer()
    {
        Play(13, row => row.words.Length == 5);
        var places = Board.Letters.Select(letter => letter.GetPosition()).ToList();

        // The second round shuffles again after a pointer has already been drawn down through the
        // pan.
        for (var taps = 0; taps < 2; taps++)
        {
            Game.Click("btn_refreshLetter");
            Game.Drag(new Vector2(360, 840), new Vector2(360, 1100), 0.4);
        }

        Find(Unfound[0]);
        Assert.NotEmpty(OpenCells);
        // A shuffle makes letters trade places. The check is therefore that some letter lies
        // within 1 of each old place, not that each letter is back at its own.
        Assert.All(places, place => Assert.Contains(Board.Letters, letter => Vector2.Distance(letter.GetPosition(), place) < 1));
    }

    /// <summary>A letter whose flight a passing pointer ends stays in the pan's middle, across the way of every word.</summary>
    [Fact]
    public void AShuffleSurvivesTheCubeTakenAndPutBackDuringIt()
    {
        Play(AllUnlocked, row => row.words.Length == 5);
        var places = Board.Letters.Select(letter => letter.GetPosition()).ToList();

        Game.Click("btn_refreshLetter");
        // Taking the cube and putting it back interrupts the shuffle, and the pointer crosses the
        // pan only after that.
        Game.Tap("uAuto_btn_propBox");
        Game.Tap("btn_propBoxCancel");
        Game.Drag(new Vector2(360, 840), new Vector2(360, 1100), 0.4);
        Game.Wait(1);

        Assert.All(places, place => Assert.Contains(Board.Letters, letter => Vector2.Distance(letter.GetPosition(), place) < 1));
        Find(Unfound[0]);
        Assert.NotEmpty(OpenCells);
    }

    /// <summary>
    /// At most two planes fly. Of five owned, 3 are left; with 600 free seconds two fly and the
    /// owned one is kept; two free seconds bring no flight.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(5, 0, 2, 3)]
    [InlineData(1, 600, 2, 1)]
    [InlineData(0, 2, 0, 0)]
    public void PlanesFlyAsFarAsTheyAreOwnedOrFree(int owned, int freeSeconds, int flights, int left)
    {
        EnterHome(20);
        Player.Level = LevelCSVData.Get.Find(row => row.reword == "" && row.answers.Count('|') == 8)!.ID;
        Player.SetPropOwnCount(ePropType.Aircraft, owned);
        Player.SetPropOwnCount(ePropType.AircraftTime, freeSeconds);

        Enter();

        // The sound is expected in all four cases, even where no word gets a plane.
        Assert.Contains("use_plane", Game.Sounds);
        var words = Model.m_answers.OrderByDescending(answer => answer.Length).Take(flights).ToList();
        // Without flights the list of words is empty, so no cell may be open.
        Assert.Equal(words.Select(word => Model.GetFirstFrame(word).Code).Distinct().Order(), OpenCells);
        Assert.All(words.SelectMany(Model.GetAnswerFrames), cell => Assert.True(cell.isOpen || cell.wordFrame.m_isShowCoin));
        Assert.Equal(left, Player.GetPropOwnCount(ePropType.Aircraft));
    }
}
