using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>A rectangle that takes hits and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    internal override Rect? Bounds => default(Rect);

    private protected override void Paint(DrawContext context)
    {
    }
}
