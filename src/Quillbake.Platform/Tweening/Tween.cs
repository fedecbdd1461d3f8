namespace Quillbake.Platform.Tweening;

public enum LoopStyle
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It starts by itself, reads its start value when its delay is over, keeps running on an inactive
/// node and ends silently with its target. It ends on its easing's last value, which for some curves is not the end value.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Easing easing = Easing.QuadOut;
    private Curve? curve;
    private float delay;
    private double elapsed;
    private int rounds = 1;
    private LoopStyle loopStyle;
    private bool isUnscaled;
    private Action? onStart;
    private Action? onStep;
    private Action? onComplete;

    private Tween(object? target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration > 0 ? duration : 0;
        this.begin = begin;
    }

    /// <summary>Completed, killed, or ended with its target.</summary>
    public bool IsDone { get; private set; }

    internal object? Target { get; }

    /// <summary>The root of every kind of tween.</summary>
    /// <param name="target">What <see cref="KillAll"/> finds it by, and what it ends with if that is a node or a component.</param>
    /// <param name="seconds">The length of one round.</param>
    /// <param name="begin">Reads the start state and returns the action that shows a given eased progress.</param>
    public static Tween Start(object? target, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(target, seconds, begin);
        Engine.Current.Tweens.Add(tween);
        return tween;
    }

    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, set, to, seconds);

    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    /// <summary>Runs an action later, whether or not the target is active by then.</summary>
    public static Tween After(object? target, float seconds, Action action) =>
        Start(target, seconds, static () => static _ => { }).Then(action);

    /// <summary>Ends every tween of a target where it is, without completing.</summary>
    public static void KillAll(object target) => Engine.Current.Tweens.Kill(target);

    public static bool IsRunningOn(object target) => Engine.Current.Tweens.IsRunningOn(target);

    public Tween Ease(Easing value)
    {
        (easing, curve) = (value, null);
        return this;
    }

    /// <summary>Eases by a curve, stretched so that its last key falls on the tween's end.</summary>
    public Tween Ease(Curve value)
    {
        curve = value;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays that many rounds in all; with <see cref="LoopStyle.Yoyo"/> every second one runs backwards.</summary>
    public Tween Loop(int count = Forever, LoopStyle style = LoopStyle.Restart)
    {
        (rounds, loopStyle) = (count == 0 ? 1 : count, style);
        return this;
    }

    /// <summary>Runs on real time.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Adds an action for the moment the delay is over.</summary>
    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    /// <summary>Adds an action that follows every change of the value.</summary>
    public Tween OnStep(Action? action)
    {
        onStep += action;
        return this;
    }

    /// <summary>Adds an action for completion. It does not run when the tween is killed or its target goes.</summary>
    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    public void Kill() => IsDone = true;

    internal void Advance()
    {
        try
        {
            elapsed += isUnscaled ? Time.RealDelta : Time.Delta;
            if (GoesOn() && elapsed + Tolerance >= delay)
            {
                Show(Math.Max(elapsed - delay, 0));
            }
        }
        catch (Exception error)
        {
            Kill();
            Log.Error(error);
        }
    }

    private static Tween Between<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) =>
        Start(target, seconds, () =>
        {
            var from = get();
            return progress => set(lerp(from, to, progress));
        });

    /// <summary>Any of its callbacks may kill the tween or destroy its target, so this is asked again after each.</summary>
    private bool GoesOn()
    {
        IsDone |= Target is SceneObject { IsGone: true };
        return !IsDone;
    }

    private void Show(double time)
    {
        if (apply is null)
        {
            onStart?.Invoke();
            if (!GoesOn())
            {
                return;
            }

            apply = begin();
        }

        var isOver = duration == 0 || (rounds > 0 && time + Tolerance >= duration * rounds);
        var round = isOver ? Math.Max(rounds - 1, 0) : (int)(time / duration);
        var t = isOver ? 1 : (float)((time / duration) - round);
        if (loopStyle == LoopStyle.Yoyo && round % 2 == 1)
        {
            t = 1 - t;
        }

        apply(curve?.Evaluate(t * curve.EndTime) ?? easing.Evaluate(t));
        onStep?.Invoke();
        if (isOver && GoesOn())
        {
            IsDone = true;
            onComplete?.Invoke();
        }
    }
}
