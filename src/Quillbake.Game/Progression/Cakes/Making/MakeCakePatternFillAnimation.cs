/*
 * Drives the fill amount of the node's image from a start value to 1 with a tween; Play applies
 * the start value at once, so the image already shows it during the delay before the tween.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

/// <summary>Pipes a pattern onto a tier by filling the image that it sits on.</summary>
public sealed class MakeCakePatternFillAnimation : Component
{
    private Action? onComplete;
    private float m_startValue;
    private float m_duration;
    private float m_delay;

    private Image img => field ??= Node.GetOrAdd<Image>();

    public void Play(float duration, Action? onComplete, float startValue, float dealy)
    {
        (m_duration, this.onComplete, m_startValue, m_delay) = (duration, onComplete, startValue, dealy);
        SetFillAmount(m_startValue);
        Tween.Value(this, m_startValue, 1, m_duration, SetFillAmount).Delay(m_delay).Then(this.onComplete);
    }

    public void SetFillAmount(float value) => img.FillAmount = value;
}
