namespace Quillbake.Game.Progression.Cakes.Making;

/// <summary>Reveals the image that it sits on in a circle that grows from the middle.</summary>
public sealed class MakeCakePatternAnimation : Component
{
    private const string CircleShader = "UI/DefaultMakeCakeCicle";

    private Material? m_material;
    private Action? onComplete;
    private float m_startValue;
    private float m_duration;

    public void Play(float duration, Action? onComplete, float startValue)
    {
        (m_duration, this.onComplete, m_startValue) = (duration, onComplete, startValue);
        SetRadius(m_startValue);
        Tween.Value(this, m_startValue, 1, m_duration, SetRadius).Then(this.onComplete);
    }

    /// <summary>From 0, which shows nothing, to 1, which reaches the corners.</summary>
    public void SetRadius(float value)
    {
        if (m_material is null && BuiltInResources.FindShader(CircleShader) is { } shader)
        {
            var image = Node.GetOrAdd<Image>();
            m_material = image.Material?.Copy() ?? new Material(shader);
            m_material.Shader = shader;
            image.Material = m_material;
        }

        m_material?.SetFloat("_Radius", value);
    }
}
