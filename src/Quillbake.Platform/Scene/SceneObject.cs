using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Platform.Scene;

/// <summary>A node or a component: something that can be destroyed, and afterwards be tested as gone.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    public bool IsGone { get; private protected set; }

    /// <summary>Destroys it at the end of the frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float delaySeconds = 0)
    {
        if (!IsGone)
        {
            Engine.Current.Scene.Doom(this, Time.Scaled + delaySeconds);
        }
    }

    /// <summary>Destroys it inside this call.</summary>
    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsGone: false };
}
