/*
 * Judges the released selection as wrong, repeated or new, and marks grid words as found once
 * their cells are open. A new grid word is claimed and saved at once, but it becomes an answer
 * only in CheckAnswer, after its letters have landed. Props end in the same CheckAnswer, so words
 * completed by crossing cells or hints are treated alike. openingAnswers and openingCells bridge
 * the time between the claim and that check. Extra words have no cells to wait for and are
 * finished on the spot.
 */
namespace Quillbake.Game.Level;

// The verdict on a released word, and the check that follows whenever cells have opened.
public sealed partial class LevelController
{
    /// <summary>A shorter selection is taken for a slip of the finger, and does not count as a mistake.</summary>
    private const int ShortestAttempt = 3;

    private const int ErrorsForSpin = 3;
    private const int SpinOffersPerDay = 3;
    private const int ErrorsForComfort = 5;
    private const float DishRiseSeconds = 0.5f;

    /// <summary>
    /// Refilled by each CheckAnswer, and read by the menu and feedback steps of that same pass.
    /// </summary>
    private readonly List<AnswerData> m_LastAnsweredData = [];

    // A word or a cell takes a moment to open, during which it must not be won a second time.
    private readonly HashSet<AnswerData> openingAnswers = [];
    private readonly HashSet<FrameData> openingCells = [];

    /// <summary>
    /// Counts all mistakes in the level, which decides the achievement for an error-free pass; the
    /// next field counts only those since the last success.
    /// </summary>
    private int m_errorCount;
    private int m_continueErrorNum;
    private bool m_isSpinAppeared;
    private bool m_DCLIsPlay;

    private static void ShowAnsweredFeedback(eAnswerFeedbackType type) => Post(SharedEventMsg.B2U_SHOW_ANSWER_FEEDBACK, type);

    private static void USetSpinVisible(bool isVisible) => Post(SharedEventMsg.B2U_SET_SPIN_VISIBLE, isVisible);

    private static void ShowExwordButtonShack() => Post(SharedEventMsg.B2U_SHOW_ADD_EXWORD);

    /// <summary>
    /// Only shows a gem flying; the credit is given separately. The letter must carry a tag.
    /// </summary>
    private static void FlyTagGem(Letter letter) => FlyPropData.Creat(letter.m_rewordTag!.Position, 1, ePropType.Gems).Post();

    private bool IsFound(AnswerData answer) => answer.isAnswer || openingAnswers.Contains(answer);

    private void OnSelectDone()
    {
        var selection = m_selectLetterController.GetSelectInfo();
        // Comes before the verdict, so a wrong first try counts as the start of play too.
        ReportFirstAttempt(selection);
        if (!m_levelModel.isContain3WordAnswer && selection.Length == 3)
        {
            UIManager.Instance.ShowTipsWindow("There is no 3 letters answer in this level.");
        }

        // Searches extra words as well as grid words. The found case must stand before the last
        // one, which would otherwise accept a repeat as new.
        switch (m_levelModel.m_allAnswers.Find(answer => answer.IsMatch(selection)))
        {
            case null:
                OnWrongWord(selection);
                break;
            case var answer when IsFound(answer):
                OnDoneIsDoneAnswer(answer);
                break;
            case var answer:
                OnNewWord(answer);
                break;
        }
    }

    private void ReportFirstAttempt(string selection)
    {
        // An empty stored word means nothing has been tried in this level yet. On a normal level a
        // single letter is enough to count as a try, while the daily one asks for three.
        if (!IsDaily && AnalyticsData.LastLevelConnectWord.Length == 0)
        {
            AnalyticsData.LastLevelConnectWord = selection;
            AnalyticsEvents.Send(eAnyEventName.act_levelpass, eAnyEventKey.play_level, Player.Level);
        }
        else if (IsDaily && !m_DCLIsPlay && selection.Length >= ShortestAttempt)
        {
            m_DCLIsPlay = true;
            AnalyticsEvents.Send(eAnyEventName.act_challengepass, eAnyEventKey.play_level, levelInfo.levelId);
        }
    }

    private void OnDoneIsDoneAnswer(AnswerData answerData)
    {
        GameVideoPlayer.PlayConnectRepeat();
        m_selectLetterController.SetBGColor(SelectLetterController.AnsweredState);
        m_selectLetterController.Hide(SelectLetterController.VerdictSeconds);
        if (answerData.isExword)
        {
            UIManager.Instance.ShowTipsWindow(UIHelp.GetLocalText("Tips_Extraword_repeat", "This word is oreadly find"));
        }
        else
        {
            m_levelModel.GetAnswerFrames(answerData).ForEach(cell => cell.wordFrame.ShowHop());
        }
    }

    private void OnWrongWord(string selection)
    {
        // Two letters still shake and sound like a failure, and the guide still hears of them, but
        // no counter moves.
        if (selection.Length >= ShortestAttempt)
        {
            AnalyticsEvents.Send(IsDaily ? eAnyEventName.act_challenge_fail_word : eAnyEventName.act_level_fail_word, LevelKey, selection);
            m_errorCount++;
            m_continueErrorNum++;
            CheckContinueErrorShowSpin();
            Player.SetLevelRecordErrorAnswerNum(m_errorCount, levelInfo);
        }

        GameVideoPlayer.PlayConnectFail();
        m_selectLetterController.SetBGColor(SelectLetterController.ErrorState);
        m_selectLetterController.Shake();
        m_selectLetterController.Hide(SelectLetterController.VerdictSeconds);
        m_guideMustAnswerEndDrag?.Invoke(false);
    }

    private void OnNewWord(AnswerData answer)
    {
        // Has to come before TellGuide, whose callback may set the next guided word. That step
        // asks IsFound, which must already know this answer.
        openingAnswers.Add(answer);
        TellGuide(answer);
        // Works only while the letters are still connected, which Release undoes after the
        // verdict.
        CheckHaveRewordLetter();
        m_selectLetterController.SetBGColor(SelectLetterController.RightState);
        if (answer.isExword)
        {
            OnExtraWord(answer);
        }
        else
        {
            OnGridAnswer(answer);
        }
    }

    private void OnExtraWord(AnswerData answer)
    {
        var word = answer.wordInfo.word;
        Player.OnCompleteAchieveRecode(eAchieveType.CollectExword);
        // A missing record means nothing has been saved for this level so far, so the question
        // must come before the word is added below.
        if (Player.GetLevelRecord(levelInfo) is null)
        {
            AnalyticsEvents.Send(eAnyEventName.act_level_extra_first, $"lv_{Player.Level}", word);
        }

        AnalyticsEvents.Send(IsDaily ? eAnyEventName.act_challenge_extra_word : eAnyEventName.act_level_extra_word, LevelKey, word);
        GameVideoPlayer.PlayConnectExtra();
        // Reset here because an extra word does not lead to CheckAnswer, where grid words end the
        // streak.
        m_continueErrorNum = 0;
        answer.isAnswer = true;
        Player.ExwordCount++;
        AnalyticsData.LevelExwordCount++;
        Player.AddLevelRecordExWord(word, levelInfo);
        Post(SharedEventMsg.B2U_GUDIE_SHOW_ADD_EXWORD);
        m_selectLetterController.FlyTo(Hud!.GetExWordRectTransform().Position, ShowExwordButtonShack);
    }

    private void OnGridAnswer(AnswerData answer)
    {
        if (answer.isReword)
        {
            AnalyticsEvents.Send(eAnyEventName.act_gems, eAnyEventKey.reward_bonusword, answer.Length);
        }

        Player.OnCompleteAchieveRecode(eAchieveType.CollectAnswer);
        GameVideoPlayer.PlayConnectSuccess();
        var cells = m_levelModel.GetAnswerFrames(answer);
        // Claimed before the save and the flight, so that a hint used meanwhile chooses other
        // cells.
        openingCells.UnionWith(cells);
        SaveLevelData();
        OnWordAnswered(answer, cells);
        m_selectLetterController.AnswerTo(cells, () => CheckAnswer(isborn: false));
    }

    private void CheckHaveRewordLetter()
    {
        // A tagged letter that the player stepped back from is no longer connected and earns
        // nothing.
        if (m_selectLetterController.m_rewordItem is { IsConnect: true } tagged)
        {
            FlyTagGem(tagged);
            Player.AddProp(ePropType.Gems, 1);
        }
    }

    private void CheckContinueErrorShowSpin()
    {
        // Three mistakes in a row bring the offer, at most once per level and only while the day's
        // count is below three.
        if (!m_isSpinAppeared && m_continueErrorNum >= ErrorsForSpin && Player.levelSpinInfo.count < SpinOffersPerDay)
        {
            m_isSpinAppeared = true;
            USetSpinVisible(true);
        }
    }

    /// <summary>Marks every word whose cells are all open as found, and ends the level with the last.</summary>
    /// <param name="isborn">The check after a resume, which celebrates nothing.</param>
    private void CheckAnswer(bool isborn)
    {
        // Several animations can each end in a call here, and those that arrive after the level is
        // solved must not settle it again.
        if (m_isAllAnswered)
        {
            return;
        }

        m_LastAnsweredData.Clear();
        // One cell can complete two crossing words, and both are then marked in this pass.
        foreach (var answer in m_levelModel.m_answers.Where(answer => !answer.isAnswer && answer.CheckIsAnswered(m_levelModel.m_frameData)))
        {
            answer.isAnswer = true;
            if (!isborn)
            {
                m_LastAnsweredData.Add(answer);
            }
        }

        // The order matters. The guide needs the marks just set, the menu step must raise
        // m_isMenuTipsShow before the level can settle, and the feedback needs the m_isAllAnswered
        // that CheckSettment works out.
        CheckGuidedWord();
        m_LastAnsweredData.ForEach(CheckMenuAnswer);
        CheckSettment();
        CheckAnswerFeedback();
    }

    private void CheckMenuAnswer(AnswerData answerData)
    {
        if (answerData != m_levelModel.m_menusAnswer || m_levelModel.GetFirstFrame(answerData).wordFrame.GetMenuTag() is not { } icon)
        {
            return;
        }

        // The menu is granted before the animation, so the pop-up only presents it.
        Player.AddMenu(m_levelModel.m_menusID);
        m_isMenuTipsShow = true;
        Hud?.CancelWaitingProp();
        SetInputEnable(false);
        UIHelp.SetAlpha(icon, 1, 0, DishRiseSeconds);
        icon.MoveLocalYTo(icon.LocalPosition.Y + 100, DishRiseSeconds).Then(InThisLevel(() =>
        {
            icon.IsActive = false;
            UIManager.Instance.OpenWindow<MenuGetTipWindow>(popUp =>
            {
                SetInputEnable(true);
                popUp.InitData(m_levelModel.m_menusID, InThisLevel(OnMenuTipClosed));
            });
        }));
    }

    private void CheckAnswerFeedback()
    {
        // A hint that opens a cell without completing a word ends here and leaves the error streak
        // standing.
        if (m_LastAnsweredData.Count == 0)
        {
            return;
        }

        // One message at most, in falling priority. With a longest length of 5, a five-letter word
        // found after five mistakes shows Longest, not the comfort. Where no word exceeds three
        // letters, Longest is not shown at all.
        var longest = m_levelModel.m_longestAnswerLength;
        if (m_isAllAnswered)
        {
            ShowAnsweredFeedback(eAnswerFeedbackType.Last);
            CheerCells();
            Run(IHideLevelEdge());
        }
        else if (longest > 3 && m_LastAnsweredData.Exists(answer => answer.Length == longest))
        {
            ShowAnsweredFeedback(eAnswerFeedbackType.Longest);
        }
        else if (m_continueErrorNum >= ErrorsForComfort)
        {
            ShowAnsweredFeedback(eAnswerFeedbackType.continueError);
        }

        // Cleared only now, because the comfort test above still needs the streak.
        m_continueErrorNum = 0;
    }
}
