namespace Quillbake.Game.UI;

/// <summary>A named easing or a curve, for animations that take either.</summary>
public readonly struct AnyEase
{
    private readonly Easing easing;
    private readonly Curve? curve;

    private AnyEase(Easing easing, Curve? curve) => (this.easing, this.curve) = (easing, curve);

    public static implicit operator AnyEase(Easing easing) => new(easing, null);

    public static implicit operator AnyEase(Curve curve) => new(default, curve);

    public Tween ApplyTo(Tween tween) => curve is null ? tween.Ease(easing) : tween.Ease(curve);
}

/// <summary>Lets an <see cref="AnyEase"/> stand in a tween's chain of calls.</summary>
public static class AnyEaseExtensions
{
    public static Tween Ease(this Tween tween, AnyEase ease) => ease.ApplyTo(tween);
}
