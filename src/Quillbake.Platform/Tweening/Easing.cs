namespace Quillbake.Platform.Tweening;

/// <summary>The named ways from 0 to 1.</summary>
public enum Easing
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    QuartIn,
    QuartOut,
    QuartInOut,
    QuintIn,
    QuintOut,
    QuintInOut,
    ExpoIn,
    ExpoOut,
    ExpoInOut,
    CircIn,
    CircOut,
    CircInOut,
    BackIn,
    BackOut,
    BackInOut,
    ElasticIn,
    ElasticOut,
    ElasticInOut,
    BounceIn,
    BounceOut,
    BounceInOut,

    /// <summary>Stays at 0 until the very end.</summary>
    Step,
}

public static class EasingExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>Exactly 0 at the start and exactly 1 at the end.</summary>
    public static float Evaluate(this Easing easing, float t)
    {
        if (t is <= 0 or >= 1 || easing == Easing.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Each family is three members in a row, and its Out and InOut forms are mirror images of its In form.
        var form = (easing - Easing.SineIn) % 3;
        var family = easing - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Easing family, float t) => family switch
    {
        Easing.SineIn => 1 - float.CosPi(t / 2),
        Easing.QuadIn => t * t,
        Easing.CubicIn => t * t * t,
        Easing.QuartIn => t * t * t * t,
        Easing.QuintIn => t * t * t * t * t,
        Easing.ExpoIn => float.Exp2(10 * (t - 1)),
        Easing.CircIn => 1 - MathF.Sqrt(1 - (t * t)),
        Easing.BackIn => t * t * (((Overshoot + 1) * t) - Overshoot),
        Easing.ElasticIn => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) * 20 / 3),
        Easing.BounceIn => MathF.Abs(float.CosPi((1 - t) * 3.5f)) * t * t,
        _ => 0,
    };
}
