namespace Quillbake.Game.Level;

// The drag across the pan.
public sealed partial class LevelController
{
    private readonly List<Letter> m_connectLetters = [];
    private bool m_isTouch;

    private LineController m_lineController => field ??= LineController.Creat(view.trans_letters);

    private SelectLetterController m_selectLetterController => field ??= new SelectLetterController(view.uAuto_trans_selectInfo);

    /// <summary>Built, not yet solved, and not on its way out.</summary>
    private bool IsPlaying => isStartReady && !hasFailed && !m_isAllAnswered && !MainSceneManager.Get.IsSwitching;

    protected override void OnUpdate()
    {
        if (Input.WasReleased())
        {
            m_isTouch = false;
            Release();
        }
        else if (Input.WasPressed())
        {
            m_isTouch = true;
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
        m_isTouch = m_isSpinAppeared = false;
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

        if (IsPlaying)
        {
            OnSelectDone();
        }
        else
        {
            m_selectLetterController.Hide(0);
        }

        DropSelection();
    }

    private void DropSelection()
    {
        BreakAllConnect();
        m_lineController.Finish();
        m_selectLetterController.m_rewordItem = null;
    }

    private void OnEnterLetter(Letter letter)
    {
        if (m_isTouch)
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
