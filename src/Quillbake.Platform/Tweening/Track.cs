namespace Quillbake.Platform.Tweening;

/// <summary>How one number of one node changes during a <see cref="Clip"/>.</summary>
public sealed class Track
{
    /// <summary>The name of a node below the clip's player; empty for the player's own.</summary>
    public string Target { get; set; } = "";

    /// <summary>
    /// One of x, y, z, scale, scaleX, scaleY, scaleZ, angle, angleX, angleY, width, height, alpha and active,
    /// or a number of a component, as in "Image.FillAmount".
    /// </summary>
    public string Property { get; set; } = "";

    public Curve Keys { get; set; } = new([]);

    /// <summary>Goes from key to key by this easing instead of along the smooth curve.</summary>
    public Easing? Ease { get; set; }

    /// <summary>Shifts all keys later, in seconds. In a looping clip the keys wrap round.</summary>
    public float Delay { get; set; }

    /// <summary>Adds the keys to the node's resting value instead of replacing it.</summary>
    public bool Relative { get; set; }

    internal float ValueAt(float time, Clip clip, float rest)
    {
        time -= Delay;
        if (time < 0 && clip.Loop)
        {
            time += clip.Length;
        }

        var value = Ease is { } easing ? Keys.Evaluate(time, easing) : Keys.Evaluate(time);
        return Relative ? rest + value : value;
    }
}
