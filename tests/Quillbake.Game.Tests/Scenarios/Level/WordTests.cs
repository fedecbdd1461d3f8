/*
 * Drives a running level with simulated pointer moves and checks the connected letters, the
 * verdict on each word, and what a restart, a guide, the settings list and a theme change do to
 * the board. Each scenario starts a level with Play or EnterHome, mostly with a row filter that
 * picks a level having the needed kinds of words, and then compares the board with Player, Model
 * and Save. Find and Spell enter whole words, while Down, Move and Up split a drag where its
 * timing matters. Strip is the common reading of which letters are joined at the moment.
 */
using Quillbake.Playtest.Session;

namespace Quillbake.Game.Tests.Scenarios.Level;

public sealed class WordTests : LevelScenario
{
    /// <summary>
    /// Reads the labels below the selection root afresh at each use and joins them in tree order,
    /// so it is empty when no letter is connected.
    /// </summary>
    private static string Strip => string.Concat(Board.Node.Find("trans_selectRoot")!.GetAllBelow<Label>().Select(label => label.Text));

    [Fact]
    public void TheLineFollowsThePointerAtOnceAndDraggingBackTakesALetterOff()
    {
        // Without repeated letters each character of the word names a single letter on the board,
        // and four or more letters keep a three-letter trace shorter than the whole word.
        Play(10, row => row.words.Distinct().Count() == row.words.Length && row.words.Length >= 4);
        var letters = Model.Word.ToUpperInvariant();
        Game.Trace(letters[..3]);

        // The first letter is already in the line but is not the last but one, so passing over it
        // changes nothing. The second letter is the last but one, so reaching it drops the third:
        // three letters become two.
        Game.Move(GameSession.PointOf(Board.Letters[0].GetLetterText()));
        Assert.Equal(letters[..3], Strip);
        Game.Move(GameSession.PointOf(Board.Letters[1].GetLetterText()));
        Assert.Equal(letters[..2], Strip);

        var line = Board.Node.GetBelow<Line>()!;
        // No wait stands between the move and the check, so the end of the line must follow within
        // the move itself. Its last point goes from local to world to screen space before it is
        // compared, with half a unit of tolerance.
        foreach (var pointer in (Vector2[])[new(350, 1000), new(370, 1020)])
        {
            Game.Move(pointer);
            Assert.Equal(0, Vector2.Distance(Screen.FromWorld(line.Node.ToWorld(line.Points[^1])), GameSession.Flip(pointer)), tolerance: 0.5);
        }
    }

    [Fact]
    public void ADragBegunWhileThePlanesFlyJoinsNothingWhenTheyLandAndTheNextOneJoinsAsEver()
    {
        EnterHome(20, () => Player.SetPropOwnCount(ePropType.Aircraft, 1));
        // The level is chosen after the home screen is up and before the button is pressed,
        // because the press starts whatever level the player data names.
        Player.Level = LevelCSVData.Get.Find(row => row.ID >= 20 && row.words.Distinct().Count() == row.words.Length && row.words.Length >= 4)!.ID;
        Game.Click("MainWindow/btn_level");
        Game.Until(() => Player.GetPropOwnCount(ePropType.Aircraft) == 0);
        var letters = Model.Word.ToUpperInvariant();
        // Guards the premise: the planes are spent but still hold input back, so the press below
        // falls into the blocked time.
        Assert.False(UIEvents.IsEnabled);

        Game.Down(GameSession.PointOf(Board.Letters[0].GetLetterText()));
        Game.Until(() => UIEvents.IsEnabled);
        Game.Move(GameSession.PointOf(Board.Letters[1].GetLetterText()));
        Game.Move(GameSession.PointOf(Board.Letters[2].GetLetterText()));
        // The press came while events were off, so the later moves belong to no drag, even though
        // the pointer is still down.
        Assert.Empty(Strip);
        Game.Up();
        Game.Wait(1);
        // Letting go of a drag that never began must not be recorded as a wrong word.
        Assert.Equal(0, Save.GetInt("level_record_error_num"));

        Game.Trace(letters[..3]);
        Assert.Equal(letters[..3], Strip);
    }

    [Fact]
    public void EachKindOfWordHasItsVerdictAndOnlyNewOnesPayTheTag()
    {
        // The exWords check guarantees an extra word with the tag for the search below, and the
        // empty reword and menuword keep other special words out of the gem count.
        Play(13, row => row is { letter: not "", reword: "", menuword: "" } && row.exWords.Contains(row.letter));
        var tag = Model.RewordLetter.ToUpperInvariant();
        var answer = Unfound.First(word => word.Contains(tag));
        var extra = Model.m_allAnswers.First(word => word.isExword && word.wordInfo.word.Contains(tag)).wordInfo.word;
        var gems = Player.GemsNumber;
        Game.Sounds.Clear();

        // No pauses: each drag begins while the last word is still opening or flying.
        foreach (var word in (string[])[WrongWord, tag, extra, answer, answer, extra])
        {
            Game.Spell(word);
        }

        Game.Wait(1);
        // The six cues follow the six spelled words in order: the tag alone sounds like a mistake,
        // and the second answer and second extra word count as repeats.
        Assert.Equal(
            ["connect_erro", "connect_erro", "connect_extra", "connect_success", "connect_repeat", "connect_repeat"],
            Game.Sounds.Where(sound => sound.StartsWith("connect_") && !sound.Contains("feedback")));
        // The first answer and the first extra word pay one gem each, hence 2, and the repeats pay
        // nothing. Two words sounded wrong but only one mistake is saved, because the lone tag is
        // not counted.
        Assert.Equal((gems + 2, 1, 1), (Player.GemsNumber, Player.ExwordCount, Save.GetInt("level_record_error_num")));
        Assert.True(Game.Shows("btn_exWords"));
        Assert.Empty(Strip);
    }

    [Fact]
    public void LettersThatAToastLeftBelowTheHudCanStillBeConnected()
    {
        Play(13);
        UIManager.Instance.OpenWindow<AchievementTipWindow>(toast => toast.InitData("icon_gems", "Collect 5 extra words"));
        Game.Until("AchievementTipWindow");
        Game.UntilGone("AchievementTipWindow", 10);
        Assert.Equal(1, Board.Node.Find("trans_letters")!.Get<Canvas>()!.SortingOrder);

        Find(Unfound[0]);

        Assert.NotEmpty(OpenCells);
    }

    [Fact]
    public void ARestartKeepsExtraWordsMistakesCellsAndUnpaidGems()
    {
        Play(9, row => row is { reword: not "", exWords: not "", letter: "", menuword: "" });
        Find(ExtraWord);
        Find(WrongWord);

        // The same two words are entered again after the restart: the extra word stays at 1
        // because it is remembered, while the mistakes go on from 1 to 2.
        Resume();
        Find(ExtraWord);
        Find(WrongWord);
        Assert.Equal((1, 2), (Player.ExwordCount, Save.GetInt("level_record_error_num")));

        var gems = Player.GemsNumber;
        Find(Unfound[0]);
        var (open, unfound) = (OpenCells, Unfound);
        Resume();
        Assert.Equal(open, OpenCells);
        Assert.Equal(unfound, Unfound);

        Find(Model.m_rewordAnswer!.wordInfo.word);
        // Gems still held as a temporary addition are subtracted, so the comparison sees the
        // settled amount, which must have grown by the length of the reword answer.
        Assert.Equal(gems + Model.m_rewordAnswer.Length, Player.GemsNumber - Player.GetPropTempAdd(ePropType.Gems));
    }

    [Fact]
    public void AGuidedWordStaysInReachAndEndsAsSoonAsItCannotBeConnected()
    {
        // Two separators mean at least three answers, so the level is not finished after the two
        // words found here.
        Play(3, row => row.answers.Count('|') >= 2);
        var (other, guided) = (Unfound[0], Unfound[1]);
        List<bool> outcomes = [];

        Assert.True(Board.Guide_SetMustAnswerWord(guided, null, outcomes.Add));
        EventManager.Get.PostNotification(SharedEventMsg.U2B_BACK_VIEW);
        Find(other);
        Assert.True(IsMaskUp);
        Find(guided);
        // This word has just been found and the next one is not in the level, so both requests are
        // refused.
        Assert.False(Board.Guide_SetMustAnswerWord(other, null, outcomes.Add));
        Assert.False(Board.Guide_SetMustAnswerWord("NOWHERE", null, outcomes.Add));

        // Only one guided word is really found, yet three trues are expected: a refused request
        // returns false but still reports true through the callback, so whoever waits for it can
        // go on.
        Assert.Equal([false, true, true, true], outcomes);
        Assert.False(IsMaskUp);
    }

    [Fact]
    public void TheSettingsTakeASlowClickAndCloseOnAPressElsewhere()
    {
        Play(2);
        Game.Click("LevelWindow/btn_set");

        Game.Down(GameSession.PointOf(Game.Until("LevelWindow/btn_music")));
        // The button is held for 0.4 seconds, and the release must still count as a click.
        Game.Wait(0.4);
        Game.Up();
        Assert.False(Player.Music);

        Game.Tap(new Vector2(600, 700));
        Game.UntilGone("LevelWindow/trans_setList", 0.3);
    }

    [Fact]
    public void ANewThemeDressesTheRunningLevel()
    {
        Play(2);
        foreach (var theme in ThemeCSVData.Get.mDataInfoList.Select(row => row.ID).Reverse())
        {
            Player.ThemeUse = theme;
            EventManager.Get.PostNotification(SharedEventMsg.ON_THEME_CHANGED);
            // The new look is checked only once the board is ready again after the notification.
            Game.Until(Board.IsReady);

            var view = new GameWindow_view(Board.Node);
            Assert.Equal(($"theme_bg_{theme}", $"theme_guo_{theme}"), (view.img_BG.Sprite?.Name, view.img_letterBG.Sprite?.Name));
            Assert.All(view.trans_letters.GetAllBelow<Label>(), label => Assert.Equal($"font_letter_{theme}", label.Font?.Name));
        }
    }
}
