using Quillbake.Platform.Rendering;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Services.Cards;

/// <summary>A rounded, rimmed rectangle. The platform's cards are made of these, so they need none of the game's pictures.</summary>
internal sealed class Plate : Graphic
{
    private const float RimWidth = 4;
    private const float RimDarkness = 0.4f;

    private static readonly Color Shade = Color.FromRgb(0x3D171F);

    public float Radius { get; set; }

    internal override int Look => HashCode.Combine(base.Look, Radius);

    private protected override void Paint(DrawContext context)
    {
        var rect = Node.Rect.ToSkia();
        context.Canvas.DrawRoundRect(rect, Radius, Radius, context.Fill(Color));
        if (Radius > 0)
        {
            rect.Inflate(-RimWidth / 2, -RimWidth / 2);
            context.Canvas.DrawRoundRect(rect, Radius - (RimWidth / 2), Radius - (RimWidth / 2), context.Stroke(Color.Lerp(Color, Shade, RimDarkness), RimWidth));
        }
    }
}
