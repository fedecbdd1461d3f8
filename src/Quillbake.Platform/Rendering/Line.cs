using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>A round-ended line through points of its node, whose width changes evenly from start to end.</summary>
public sealed class Line : Drawable
{
    /// <summary>Points nearer than this to the last one drawn, in design units, add nothing that the eye can see.</summary>
    private const float MinStep = 8;

    private static readonly SKPaint LayerPaint = new();

    /// <summary>The points, in the node's units.</summary>
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The width at the first point, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The width at the last point, in world units.</summary>
    public float EndWidth { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The thickness of the rim round the line, in design units.</summary>
    public float OutlineWidth { get; set; }

    internal override int Look
    {
        get
        {
            var hash = default(HashCode);
            hash.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(Points)));
            return HashCode.Combine(hash.ToHashCode(), StartWidth, EndWidth, Color, OutlineColor, OutlineWidth);
        }
    }

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override Rect BoxOnScreen(Matrix3x2 toScreen)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < Points.Count; i++)
        {
            (min, max) = (Vector2.Min(min, ScreenPoint(i, toScreen)), Vector2.Max(max, ScreenPoint(i, toScreen)));
        }

        var reach = new Vector2((Math.Max(StartWidth, EndWidth) * Screen.UnitsPerWorldUnit) + OutlineWidth);
        return Points.Count < 2 ? default : Rect.Between(min - reach, max + reach);
    }

    internal override void Draw(DrawContext context)
    {
        // The segments overlap, so a translucent line is drawn solid and then faded as a whole.
        var opacity = Color.A * context.Alpha;
        var toScreen = context.LocalToScreen;
        context.Prepare(Matrix3x2.Identity, 1);
        if (opacity < 1)
        {
            LayerPaint.Color = Color.White.ToSkia(opacity);
            context.Canvas.SaveLayer(BoxOnScreen(toScreen).ToSkia(), LayerPaint);
        }

        if (OutlineWidth > 0)
        {
            DrawSegments(context, toScreen, OutlineColor, 2 * OutlineWidth);
        }

        DrawSegments(context, toScreen, Color with { A = 1 }, 0);
        if (opacity < 1)
        {
            context.Canvas.Restore();
        }
    }

    private void DrawSegments(DrawContext context, Matrix3x2 toScreen, Color color, float extraWidth)
    {
        var paint = context.Fill(color);
        var last = Points.Count - 1;
        var from = ScreenPoint(0, toScreen);
        for (var i = 1; i <= last; i++)
        {
            var to = ScreenPoint(i, toScreen);
            if (i == last || Vector2.Distance(from, to) >= MinStep)
            {
                var radius = ((float.Lerp(StartWidth, EndWidth, (float)i / last) * Screen.UnitsPerWorldUnit) + extraWidth) / 2;
                DrawCapsule(context, from, to, radius, paint);
                from = to;
            }
        }
    }

    /// <summary>A graphics card draws many rounded rectangles in one go, but each stroke with round ends on its own.</summary>
    private static void DrawCapsule(DrawContext context, Vector2 from, Vector2 to, float radius, SKPaint paint)
    {
        var step = to - from;
        context.UseSpace(Matrix3x2.CreateRotation(MathF.Atan2(step.Y, step.X)) * Matrix3x2.CreateTranslation(from));
        context.Canvas.DrawRoundRect(new SKRect(-radius, -radius, step.Length() + radius, radius), radius, radius, paint);
    }

    private Vector2 ScreenPoint(int index, Matrix3x2 toScreen) => Vector2.Transform(Points[index].XY, toScreen);
}
