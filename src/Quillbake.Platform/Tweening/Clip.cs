namespace Quillbake.Platform.Tweening;

/// <summary>A named keyframe animation. Clones of a <see cref="ClipPlayer"/> share their clips.</summary>
public sealed class Clip
{
    public string Name { get; set; } = "";

    /// <summary>In seconds; unless set, the time of the last key.</summary>
    public float Length
    {
        get
        {
            if (field == 0 && Tracks.Count > 0)
            {
                field = Tracks.Max(track => track.Delay + track.Keys.EndTime);
            }

            return field;
        }
        set;
    }

    public bool Loop { get; set; }

    /// <summary>The clip that takes over when this one ends; without one, the last pose stays.</summary>
    public string? Next { get; set; }

    public List<Track> Tracks { get; } = [];
}
