namespace Quillbake.Game.Level.Board;

// Where an accepted word goes: into its cells, or off to the extra-word button.
public sealed partial class SelectLetterController
{
    private const float m_answerFlyDuration = 0.2f;
    private const float m_answerFlySpcDuration = 0.01f;
    private const float m_answerWordFrameSpace = 0.1f;

    private readonly List<Routine> routines = [];

    /// <summary>The flight of an extra word that still rests on the plate.</summary>
    private Action? waitingFlight;

    /// <summary>Opens an answer's cells one after another, and completes as the last one starts to open.</summary>
    public void AnswerTo(List<FrameData> wordFrames, Action onComplete)
    {
        Hide(VerdictSeconds);
        Run(OpenInTurn(wordFrames, onComplete));
    }

    /// <summary>Shows an extra word for a moment, then flies it to a world position.</summary>
    public void FlyTo(Vector3 position, Action onComplete)
    {
        Action flight = () => Fly(_ => (position, m_answerFlyDuration), null, onComplete);
        waitingFlight = flight;
        Tween.After(m_preItem, VerdictSeconds, () =>
        {
            if (ReferenceEquals(waitingFlight, flight))
            {
                TakeOff();
            }
        });
    }

    /// <summary>Flies each letter into its cell, which opens as it lands.</summary>
    public void FlyTo(List<FrameData> wordFrames, Action onComplete) => Fly(
        index => (wordFrames[index].wordFrame.GetPosition(), m_answerFlyDuration + (m_answerFlySpcDuration * index)),
        index => wordFrames[index].wordFrame.ShowLetter(withAnimation: true, isProp: false),
        onComplete);

    private static IEnumerator<Wait> OpenInTurn(List<FrameData> cells, Action onComplete)
    {
        foreach (var cell in cells)
        {
            var wasOpen = cell.isOpen;
            if (wasOpen)
            {
                cell.wordFrame.ShowHop();
            }

            cell.wordFrame.ShowLetter(withAnimation: true, isProp: false);
            if (!wasOpen && cell != cells[^1])
            {
                yield return Wait.Seconds(m_answerWordFrameSpace);
            }
        }

        onComplete();
    }

    private void TakeOff() => GeneralUtils.Invoke(ref waitingFlight, once: true);

    // The flight owns its items until they land, so the strip is free for the next drag at once.
    private void Fly(Func<int, (Vector3 Position, float Seconds)> route, Action<int>? onLanded, Action onComplete)
    {
        LetterItem[] flying = [.. m_letterPool.items];
        m_letterPool.items.Clear();
        RefreshBG();
        foreach (var (index, item) in flying.Index())
        {
            var (position, seconds) = route(index);
            item.Fly(position, seconds, index, Land);
        }

        void Land(int index)
        {
            flying[index].OnRecover();
            m_letterPool.pool.Add(flying[index]);
            onLanded?.Invoke(index);
            if (index == flying.Length - 1)
            {
                onComplete();
            }
        }
    }

    private void Run(IEnumerator<Wait> steps)
    {
        routines.RemoveAll(routine => routine.IsDone);
        routines.Add(UIManager.Instance.Run(steps));
    }
}
