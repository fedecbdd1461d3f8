/*
 * Turns touches on the pan into an ordered chain of letters and passes the chain to the verdict
 * when the pointer is released. OnDownLetter either appends the touched letter or steps back by
 * one. m_connectLetters, the line and the selection display must change together, because the
 * latter two drop only their last entry and are not told which. OnUpdate looks for the release
 * first and lets the line and the selection follow the pointer afterwards.
 */
namespace Quillbake.Game.Level;

// The drag across the pan.
public sealed partial class LevelController
{
    private readonly List<Letter> m_connectLetters = [];

    private LineController m_lineController => field ??= LineController.Creat(view.trans_letters);

    private SelectLetterController m_selectLetterController => field ??= new SelectLetterController(view.uAuto_trans_selectInfo);

    /// <summary>Built, not yet solved, and not on its way out.</summary>
    private bool IsPlaying => isStartReady && !hasFailed && !m_isAllAnswered && !MainSceneManager.Get.IsSwitching;

    protected override void OnUpdate()
    {
        if (Input.WasReleased())
        {
            Release();
        }

        m_lineController.OnFrame(Input.PointerPosition);
        m_selectLetterController.OnFrame();
        if (Input.WasPressed(MouseButton.Middle) && AppController.Get.appModel != eAppMode.PUBLISHMENT && IsPlaying)
        {
            m_allFrames.items.ForEach(frame => frame.ShowLetter(withAnimation: true, isProp: false));
            CheckAnswer(isborn: false);
        }

        if (IsDaily && isStartReady && !m_isAllAnswered)
        {
            RunClock();
        }
    }

    protected override void OnLateUpdate() => m_lineController.OnAfterFrame();

    private void InitController()
    {
        m_isSpinAppeared = false;
        m_errorCount = m_continueErrorNum = 0;
        openingAnswers.Clear();
        openingCells.Clear();
        awaitingGems.Clear();
    }

    private void Release()
    {
        if (m_connectLetters.Count == 0)
        {
            return;
        }

        // A drag can outlast play, for instance when a flying hint solves the level under it. Its
        // letters are then hidden without a verdict.
        if (IsPlaying)
        {
            OnSelectDone();
        }
        else
        {
            m_selectLetterController.Hide(0);
        }

        // Clearing comes after the verdict, which still reads the selected text and asks whether
        // the tagged letter is connected.
        DropSelection();
    }

    private void DropSelection()
    {
        BreakAllConnect();
        m_lineController.Finish();
        // A tagged letter left here would pay its gem again for a later word that does not use it.
        m_selectLetterController.m_rewordItem = null;
    }

    // Only a drag that the board has followed from its start joins letters. One begun while the pan was not live yet, under a
    // closing window or during the planes' flight, would otherwise pick them up from the middle once the input came back.
    private void OnEnterLetter(Letter letter)
    {
        if (UIEvents.IsPressing)
        {
            OnDownLetter(letter);
        }
    }

    private void OnDownLetter(Letter letter)
    {
        if (m_isAllAnswered)
        {
            return;
        }

        m_guideMustAnswerStarDrag?.Invoke();
        // With C, A, T connected, touching A again drops T, while touching C does nothing, because
        // only the letter before the last one undoes a step.
        if (!letter.IsConnect)
        {
            OnLetterConnect(letter);
        }
        else if (m_connectLetters is [_, .., var last] && last.m_preLetter == letter)
        {
            OnLetterDisConnect(last);
        }
    }

    private void OnLetterConnect(Letter letter)
    {
        // The first letter becomes its own predecessor, as the list is still empty. That is why
        // stepping back demands at least two letters: with one, re-entering it would disconnect
        // it.
        letter.SetPreLetter(m_connectLetters.LastOrDefault(letter));
        m_connectLetters.Add(letter);
        m_lineController.AddPoint(letter.GetPosition());
        m_selectLetterController.Add(letter);
        GameVideoPlayer.PlayConnectLetter(m_connectLetters.Count);
    }

    private void OnLetterDisConnect(Letter letter)
    {
        letter.BreakConnect();
        m_connectLetters.Remove(letter);
        m_lineController.RemoveLastPoint();
        m_selectLetterController.Remove();
        GameVideoPlayer.PlayConnectLetterCancel();
    }

    private void BreakAllConnect()
    {
        m_connectLetters.ForEach(letter => letter.BreakConnect());
        m_connectLetters.Clear();
    }
}
