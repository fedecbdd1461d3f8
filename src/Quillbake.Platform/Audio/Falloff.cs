namespace Quillbake.Platform.Audio;

/// <summary>How a positioned sound grows quieter with its distance from the centre of the screen.</summary>
public enum Falloff
{
    /// <summary>Half as loud at twice the distance, as in open air.</summary>
    Logarithmic,

    /// <summary>Falls evenly, to silence at the source's greatest distance.</summary>
    Linear,
}
