namespace Quillbake.Game.Progression.Cakes.Making;

/// <summary>Pipes a pattern onto a tier by filling the image that it sits on.</summary>
public sealed class MakeCakePatternFillAnimation : Component
{
    private Image img => field ??= Node.GetOrAdd<Image>();

    public void Play(float duration, Action? onComplete, float startValue, float dealy)
    {
        SetFillAmount(startValue);
        Tween.Value(this, startValue, 1, duration, SetFillAmount).Delay(dealy).Then(onComplete);
    }

    public void SetFillAmount(float value) => img.FillAmount = value;
}
