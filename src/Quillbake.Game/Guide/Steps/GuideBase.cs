namespace Quillbake.Game.Guide.Steps;

/// <summary>
/// One step of the tutorial, made from a Guide row. <see cref="Execute"/> starts its <see cref="Play"/> routine, which as a
/// rule locks the input, waits for its target, lifts it above a guide window and unlocks; the player's answer then leads to
/// <see cref="OnDone"/> or <see cref="ForceDone"/>. However it ends, the step takes back its lock, its lifts and its window.
/// </summary>
public abstract partial class GuideBase(GuideCSVDataInfo config)
{
    private Routine? routine;

    public GuideCSVDataInfo config { get; } = config;

    public int id => config.ID;

    public bool isForce => config.isForce == 1;

    public bool isShowMask => config.isMask == 1;

    /// <summary>Finishes as soon as its target is there, without the player.</summary>
    public bool isAudo => config.isAoto == 1;

    /// <summary>Its completion is saved.</summary>
    public bool isKeyStep => config.isEndStep == 1;

    public int anchorType => 0;

    public bool isDone { get; set; }

    /// <summary>The step's guide window is open.</summary>
    public bool isContainMaskWindow => guideWindow is not null;

    public GuideCondition triggerCondition { get; } = new(config.triggerCondition);

    public GuideCondition completeCondition { get; } = new(config.completeCondition);

    public eGuideOperation operationType => (eGuideOperation)config.operationType;

    public string operationData => config.operationData;

    public Action<GuideBase>? OnDoneAction { get; private set; }

    /// <summary>Started, and neither finished nor stopped.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Another window has taken the place of the one that the step works on.</summary>
    public bool IsSetAside { get; private set; }

    protected static GameSceneController Restaurant => GameSceneController.Current;

    /// <summary>The parts of <see cref="operationData"/>.</summary>
    protected string[] Fields { get; } = config.operationData.Split('#');

    public static Vector2 GetRectTransformAnchor(int type) => type switch
    {
        1 => new(0, 0.5f),
        2 => new(1, 0.5f),
        3 => new(0.5f, 1),
        4 => new(0.5f, 0),
        _ => new(0.5f, 0.5f),
    };

    /// <summary>Turns a point measured from the middle of a 1280 by 720 layout into screen pixels.</summary>
    public static Vector2 ConfigPosition2ScenePosition(Vector2 p) => (p + new Vector2(640, 360)) * Screen.Width / 1280;

    public bool CheckTrigger() => triggerCondition.CheckDone();

    public bool CheckDone() => completeCondition.CheckDone();

    public bool IsStartId() => id % 10 == 1;

    public void ReSet() => isDone = false;

    public virtual void Execute(Action<GuideBase>? doneAction)
    {
        (OnDoneAction, IsRunning, IsSetAside) = (doneAction, true, false);
        routine = UIManager.Instance.Run(Play());
    }

    /// <summary>The player has done what was asked.</summary>
    public virtual void OnDone() => Finish();

    /// <summary>The player has waved the tip away: the step is over, but its target is left alone.</summary>
    public virtual void ForceDone() => Finish();

    /// <summary>The guide window's answer: a tap on the target, or on the tip panel.</summary>
    public virtual void OnUIDone(bool isTagetClick)
    {
        if (isTagetClick)
        {
            OnDone();
        }
        else
        {
            ForceDone();
        }
    }

    /// <summary>Ends the step without finishing it, and undoes all that it did to the screen.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            routine?.Stop();
            Undo();
        }
    }

    protected abstract IEnumerator<Wait> Play();

    protected virtual void Undo()
    {
        lifted.ForEach(UIManager.Instance.ClearUICanvas);
        lifted.Clear();
        CloseGuideWindow();
        Lock(false);
    }

    /// <summary>Finishes a running step. <paramref name="act"/> runs once the screen is as it was, so that locks it sets hold.</summary>
    protected void Finish(Action? act = null)
    {
        if (IsRunning)
        {
            Stop();
            act?.Invoke();
            isDone = true;
            OnDoneAction?.Invoke(this);
        }
    }

    protected string Field(int index) => Fields.ElementAtOrDefault(index) ?? "";

    protected float Number(int index, float fallback = 0) => float.TryParse(Field(index), out var number) ? number : fallback;

    protected Vector2 Pair(int index, Vector2 fallback = default) => index + 1 < Fields.Length ? new(Number(index), Number(index + 1)) : fallback;

    protected Vector3 Triple(int index) => index + 2 < Fields.Length ? new(Pair(index), Number(index + 2)) : default;
}
