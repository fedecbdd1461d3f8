using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Effects;

/// <summary>A sequence of frames. It is authored as a template of its own and taken from that template's root.</summary>
public sealed class VideoClip : Component
{
    public List<Texture> Frames { get; set; } = [];

    public float FramesPerSecond { get; set; } = 8;
}
