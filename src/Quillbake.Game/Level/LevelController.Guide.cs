namespace Quillbake.Game.Level;

// What the tutorial needs of the level, and how the board sorts against the windows and the dark mask.
public sealed partial class LevelController
{
    // The windows sort at 2. The line is drawn in its place below the letters, so it follows their order.
    private const int BoardOrder = 0;
    private const int CoveredLettersOrder = 1;
    private const int LettersOrder = 3;
    private const int LettersAfterGuideOrder = 4;
    private const int GuidedLettersOrder = 52;

    private const string FirstGuidedWord = "USE";

    private string m_guideMustAnswerWord = "";
    private Action? m_guideMustAnswerStarDrag;
    private Action<bool>? m_guideMustAnswerEndDrag;

    /// <summary>Holds whatever is lifted above the dark mask.</summary>
    private Node? m_blackTipTrans;

    public bool IsGuideMustAnswer => m_guideMustAnswerEndDrag is not null;

    private AnswerData? GuidedAnswer => m_levelModel.m_answers.Find(answer => answer.IsMatch(m_guideMustAnswerWord));

    /// <summary>Not once the level is won: the player already counts as being at the next one, whose tips must wait for it.</summary>
    public bool Guide_IsReady() => isInitDone && !isShowAircraft && !IsEnding && !m_isAllAnswered;

    public bool Guide_IsHaveAnswer() => isStartReady && m_levelModel.m_answers.Exists(answer => answer.isAnswer);

    /// <summary>Darkens all but the pan and one word's cells until the player has connected that word.</summary>
    /// <param name="word">The word, in capitals.</param>
    /// <param name="startDrag">Runs whenever a letter is touched.</param>
    /// <param name="endDrag">Runs with true for that word, and with false for any other that is not a repeat.</param>
    /// <returns>False when the word is found already or is not on the grid; <paramref name="endDrag"/> has then had its true.</returns>
    public bool Guide_SetMustAnswerWord(string word, Action? startDrag, Action<bool> endDrag)
    {
        (m_guideMustAnswerWord, m_guideMustAnswerStarDrag, m_guideMustAnswerEndDrag) = (word, startDrag, endDrag);
        if (GuidedAnswer is not { } answer || IsFound(answer))
        {
            Guide_MustAnswerDone();
            return false;
        }

        Guide_SetConnectGuideSortLayer(true);
        return true;
    }

    public void Guide_MustAnswerDone()
    {
        // The callback may set the next word.
        var endDrag = m_guideMustAnswerEndDrag;
        EndGuidedWord();
        endDrag?.Invoke(true);
    }

    public void Guide_SetConnectGuideSortLayer(bool isSet)
    {
        var ui = UIManager.Instance;
        if (isSet)
        {
            Highlight(FramesOf(GuidedAnswer).Select(frame => frame.m_tag));
            ui.ResetUISortingOrder(Pan, eUISortingLayer.Tips);
            ui.ResetUISortingOrder(view.uAuto_trans_selectInfo, eUISortingLayer.Tips);
        }
        else
        {
            EndHighlight();
            ui.ClearUICanvas(Pan);
            ui.ClearUICanvas(view.uAuto_trans_selectInfo);
        }

        ui.ResetUISortingOrder(view.trans_letters, isSet ? GuidedLettersOrder : LettersAfterGuideOrder);
        m_lineController.SetEffectSortLayer(isSet ? GuidedLettersOrder : 0);
    }

    /// <summary>Lifts the cells of the bonus answer above the dark mask, or puts them back.</summary>
    public void Guide_SetCoinFrameSortLayer(bool isSet) => Highlight(FramesOf(isSet ? m_levelModel.m_rewordAnswer : null).Select(frame => frame.m_tag));

    /// <summary>The world positions of the pan letters that spell the guided word.</summary>
    public List<Vector3> Guide_GetConnectLetterPosition() =>
    [
        .. m_guideMustAnswerWord
            .Select(character => m_allLetters.items.Find(letter => letter.Ltr == character))
            .OfType<Letter>()
            .Select(letter => letter.GetLetterText().Position),
    ];

    private void TellGuide(AnswerData newWord)
    {
        if (newWord.IsMatch(m_guideMustAnswerWord))
        {
            AnalyticsEvents.SendGuideExecute(newWord.IsMatch(FirstGuidedWord) ? 3 : 4);
            Guide_MustAnswerDone();
        }
        else
        {
            m_guideMustAnswerEndDrag?.Invoke(false);
        }
    }

    /// <summary>Other words can fill the guided one in, after which it could only be connected as a repeat.</summary>
    private void CheckGuidedWord()
    {
        if (GuidedAnswer is { isAnswer: true })
        {
            Guide_MustAnswerDone();
        }
    }

    private void EndGuidedWord()
    {
        if (IsGuideMustAnswer)
        {
            (m_guideMustAnswerWord, m_guideMustAnswerStarDrag, m_guideMustAnswerEndDrag) = ("", null, null);
            Guide_SetConnectGuideSortLayer(false);
        }
    }

    private void Highlight(IEnumerable<Node> nodes)
    {
        EndHighlight();
        m_blackTipTrans = UIManager.Instance.ShowBlackTip([.. nodes], null);
    }

    private void EndHighlight()
    {
        UIManager.Instance.HideBlackTip(m_blackTipTrans, isBreakParent: true, isDestory: true);
        m_blackTipTrans = null;
    }

    private void UActionOnView(string msgId, object? data) => SortLetters(LettersOrder);

    private void UActionBackView(string msgId, object? data) => SortLetters(CoveredLettersOrder);

    // A toast that came and went during a guided word would otherwise leave the letters under the mask.
    private void SortLetters(int order) => UIManager.Instance.ResetUISortingOrder(view.trans_letters, IsGuideMustAnswer ? GuidedLettersOrder : order);
}
