namespace Quillbake.Game.UI.Widgets;

/// <summary>A raw image that shows outside the mask above it instead of inside.</summary>
public sealed class CutomRawImage : TextureView
{
    public CutomRawImage() => ShowsOutsideMask = true;
}
