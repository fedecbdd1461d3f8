namespace Quillbake.Game.UI.Effects;

/// <summary>
/// A flip-book on the image beside it. It loads numbered frames, one at a time until one is missing, and then plays them
/// once or round after round. The image is hidden until the frames are there, and the last frame stays on it.
/// </summary>
public abstract class FrameAnimation : Component
{
    private Routine? loading;
    private Action? m_onComplete;
    private bool m_play;
    private int m_curIndex;
    private float m_delta;

    /// <summary>Frames a second; 0 or less holds the animation still.</summary>
    public int m_fps { get; set; } = 10;

    /// <summary>Whether it plays by itself.</summary>
    public bool m_auto { get; set; }

    public bool m_loop { get; set; }

    public float m_delay { get; set; }

    /// <summary>The pause between rounds.</summary>
    public float m_waittingNextTime { get; set; } = 1.5f;

    /// <summary>What the frames' names begin with.</summary>
    public string m_resName { get; set; } = "";

    public eAtlasType m_atlasType { get; set; }

    public List<Sprite> m_spriteList { get; set; } = [];

    /// <summary>Whose frames <see cref="m_spriteList"/> holds.</summary>
    protected string? m_lastLoadResName { get; set; }

    protected abstract int FirstIndex { get; }

    private float m_rate => 1f / m_fps;

    private Image? m_image => Node.Get<Image>();

    public static UIImageAnimation PlayAnim(Image img, string resName, eAtlasType atlasType, Action? onComplete = null, int fps = 10, float delay = 0)
    {
        var animation = img.Node.GetOrAdd<UIImageAnimation>();
        animation.m_fps = fps;
        animation.Play(resName, atlasType, onComplete, delay);
        return animation;
    }

    public static UIImageAnimation PlayAnimLoop(Image img, string resName, eAtlasType atlasType, int fps = 10, float delay = 0, float loopEveryNextDeley = 1.5f)
    {
        var animation = img.Node.GetOrAdd<UIImageAnimation>();
        animation.m_fps = fps;
        animation.PlayLoop(resName, atlasType, delay, loopEveryNextDeley);
        return animation;
    }

    /// <summary>Hides the image and plays, looping or not as before.</summary>
    public void Play(string resName, eAtlasType atlasType, Action? onComplete = null, float delay = 0)
    {
        ShowImage(false);
        Play(resName, atlasType, onComplete, delay, m_loop, m_waittingNextTime);
    }

    public void PlayLoop(string resName, eAtlasType atlasType, float delay = 0, float loopEveryNextDeley = 1.5f) =>
        Play(resName, atlasType, m_onComplete, delay, true, loopEveryNextDeley);

    public void Play(string resName, eAtlasType atlasType, Action? onComplete, float delay, bool isLoop, float loopEveryNextDeley)
    {
        (m_resName, m_atlasType, m_onComplete) = (resName, atlasType, onComplete);
        (m_delay, m_loop, m_waittingNextTime) = (delay, isLoop, loopEveryNextDeley);
        RunAfter(m_delay, Begin);
    }

    /// <summary>Answers, at once or later, with the frame of that number or with null.</summary>
    protected abstract void LoadFrame(int index, Action<Sprite?> callback);

    protected override void OnActivate()
    {
        if (m_resName != "" && m_spriteList.Count == 0)
        {
            Begin();
        }
    }

    protected override void OnFirstFrame()
    {
        ShowImage(m_play);
        if (m_auto)
        {
            RunAfter(m_delay, Begin);
        }
    }

    protected override void OnDeactivate() => StopRoutines();

    protected override void OnUpdate()
    {
        if (!m_play || m_fps <= 0 || (m_delta += Time.Delta) <= m_rate)
        {
            return;
        }

        m_delta -= m_rate;
        m_image?.Sprite = m_spriteList[m_curIndex];
        if (++m_curIndex < m_spriteList.Count)
        {
            return;
        }

        m_play = false;
        if (m_loop)
        {
            RunAfter(m_waittingNextTime, Begin);
        }
        else
        {
            m_onComplete?.Invoke();
        }
    }

    private void ShowImage(bool isShown) => m_image?.IsEnabled = isShown;

    private void Begin()
    {
        loading?.Stop();
        m_play = m_spriteList.Count > 0 && m_lastLoadResName == m_resName;
        if (m_play)
        {
            m_curIndex = 0;
            ShowImage(true);
        }
        else
        {
            loading = Run(Load());
        }
    }

    // The frames are gathered aside, so that a load which is cut short or replaced leaves nothing behind.
    private IEnumerator<Wait> Load()
    {
        m_spriteList = [];
        var name = m_resName;
        List<Sprite> frames = [];
        while (true)
        {
            var (isAnswered, frame) = (false, (Sprite?)null);
            LoadFrame(FirstIndex + frames.Count, sprite => (isAnswered, frame) = (true, sprite));
            yield return Wait.Frame;
            yield return Wait.Until(() => isAnswered);
            if (name != m_resName)
            {
                yield break;
            }

            if (frame is null)
            {
                break;
            }

            frames.Add(frame);
        }

        if (frames.Count > 0)
        {
            (m_spriteList, m_lastLoadResName) = (frames, name);
            Begin();
        }
    }
}
