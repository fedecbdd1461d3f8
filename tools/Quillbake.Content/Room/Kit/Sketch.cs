/*
 * Builds one picture by appending SVG elements to a body in drawing order, so later shapes cover
 * earlier ones. Shapes reach Paint, which widens Bounds by the part that shows and takes the
 * attributes from Style, and Style files gradients and the blur under shared definitions as it
 * goes. Place and Clip wrap a callback in a group and put back the state they changed when it
 * returns. ToSvg and ToIcon read the body and definitions as they stand, so call them once drawing
 * is done.
 */
using System.Text;
using SkiaSharp;

namespace Quillbake.Content.Room.Kit;

/// <summary>A picture being drawn, back to front, around an origin on the floor. It is written out as SVG.</summary>
internal sealed partial class Sketch
{
    private const double OutlineWidth = 1.8;
    private const float BlurRadius = 6;

    private readonly StringBuilder body = new();
    /// <summary>
    /// Keyed by id, so asking again for the same gradient or blur overwrites an equal entry and it
    /// is written once.
    /// </summary>
    private readonly SortedDictionary<string, string> definitions = new(StringComparer.Ordinal);
    /// <summary>
    /// A rectangle that only limits Bounds, while the clip-path group does the real cutting. Null
    /// means no limit.
    /// </summary>
    private SKRect? clip;

    /// <summary>What has been drawn on, in SVG coordinates (y down).</summary>
    public SKRect Bounds { get; private set; }

    private string Definitions => $"<defs>{string.Concat(definitions.Values)}</defs>";

    public static Sketch Of(Action<Sketch> draw)
    {
        var sketch = new Sketch();
        draw(sketch);
        return sketch;
    }

    /// <summary>The part of the picture inside <paramref name="view"/>, to be drawn at some pixels per unit.</summary>
    public string ToSvg(SKRect view, double density) =>
        $"""<svg viewBox="{view.Left} {view.Top} {view.Width} {view.Height}" density="{density}">{Definitions}{body}</svg>""";

    /// <summary>The whole picture, fitted into a square.</summary>
    public string ToIcon(float size)
    {
        // The longer side fills the square: bounds of 200 by 100 at size 128 give 0.64, so 128 by
        // 64. Bounds must not be empty, as this divides by its longer side.
        var scale = size / Math.Max(Bounds.Width, Bounds.Height);
        // SVG applies transforms from right to left, so the middle moves to the origin before the
        // scaling.
        return $"""<svg size="{size} {size}" origin="center">{Definitions}<g transform="scale({scale}) translate({-Bounds.MidX} {-Bounds.MidY})">{body}</g></svg>""";
    }

    /// <summary>Draws a whole other picture with its origin at a point of this one.</summary>
    public void Place(double x, double y, double z, Action<Sketch> draw, bool isMirrored = false)
    {
        var at = Iso.Project(x, y, z);
        var outer = Bounds;
        // Starting from empty measures the inner picture alone, in its own coordinates.
        Bounds = SKRect.Empty;
        var flip = isMirrored ? -1 : 1;
        body.AppendLine($"""<g transform="matrix({flip} 0 0 1 {at.X:0.##} {-at.Y:0.##})">""");
        draw(this);
        body.AppendLine("</g>");
        // Repeats the group's matrix on the bounds. Mirrored at x 100, a span of -10 to 30 becomes
        // 70 to 110.
        var inner = SKMatrix.CreateScaleTranslation(flip, 1, at.X, -at.Y).MapRect(Bounds);
        Bounds = outer;
        Cover(inner);
    }

    public void Paint(SKPath shape, Ink ink)
    {
        if (ink.Finish == Finish.Rod)
        {
            // A rod is two strokes, the wider one below. Width 4 lies on 6.88, which leaves a rim
            // of 1.44 on each side.
            Paint(shape, ink.Outline.Stroke(ink.Width + (OutlineWidth * 1.6)));
            Paint(shape, ink.Stroke(ink.Width));
            return;
        }

        // Ink reaches past the path itself: half the line's width but at least 1, or 15 for a
        // blur.
        var margin = ink.Finish == Finish.Blurred ? BlurRadius * 2.5f : (float)Math.Max(ink.Width / 2, 1);
        var covered = SKRect.Inflate(shape.TightBounds, margin, margin);
        covered = clip is { } limit ? SKRect.Intersect(covered, limit) : covered;
        if (covered.IsEmpty)
        {
            return;
        }

        Cover(covered);
        var opacity = ink.Opacity < 1 ? $" opacity=\"{ink.Opacity:0.##}\"" : "";
        body.AppendLine($"""<path d="{PathText.Of(shape)}" {Style(ink)}{opacity}/>""");
    }

    /// <summary>Keeps whatever <paramref name="draw"/> paints inside a shape.</summary>
    public void Clip(SKPath shape, Action draw)
    {
        // Every clip adds an entry, so the count has grown by the next call and no two clips share
        // an id.
        var id = $"clip{definitions.Count}";
        definitions[id] = $"""<clipPath id="{id}"><path d="{PathText.Of(shape)}"/></clipPath>""";
        var outer = clip;
        clip = outer is { } limit ? SKRect.Intersect(shape.TightBounds, limit) : shape.TightBounds;
        body.AppendLine($"""<g clip-path="url(#{id})">""");
        draw();
        body.AppendLine("</g>");
        clip = outer;
    }

    /// <summary>
    /// An empty Bounds is replaced, not joined, since a union with it would drag the origin into
    /// the picture.
    /// </summary>
    private void Cover(SKRect area) => Bounds = Bounds.IsEmpty ? area : SKRect.Union(Bounds, area);

    private string Style(Ink ink)
    {
        var outline = $"stroke=\"{ink.Outline}\" stroke-width=\"{OutlineWidth}\"";
        var line = $"fill=\"none\" stroke=\"{ink}\" stroke-width=\"{ink.Width:0.##}\"";
        return ink.Finish switch
        {
            Finish.Shaded => $"{Gradient(ink, "linear", "x2=\"0\" y2=\"1\"", Stop(0, ink.Light(0.2)), Stop(1, ink.Dark(0.1)))} {outline}",
            Finish.Round => $"{Gradient(ink, "radial", "cx=\".36\" cy=\".28\" r=\".85\"", Stop(0, ink.Light(0.36)), Stop(0.55, ink), Stop(1, ink.Dark(0.18)))} {outline}",
            Finish.Turned => $"{Gradient(ink, "linear", "", Stop(0, ink), Stop(0.25, ink.Light(0.26)), Stop(0.6, ink), Stop(1, ink.Dark(0.24)))} {outline}",
            Finish.Glow => Gradient(ink, "radial", "", Stop(0, ink), Stop(0.5, ink, 0.62), Stop(1, ink, 0)),
            Finish.Edged => $"fill=\"{ink}\" {outline}",
            Finish.Blurred => $"fill=\"{ink}\" {Blur()}",
            Finish.Stroke => line,
            Finish.Dashed => $"{line} stroke-dasharray=\"{ink.Width * 3:0.##} {ink.Width * 2.6:0.##}\"",
            _ => $"fill=\"{ink}\"",
        };
    }

    private string Gradient(Ink ink, string kind, string geometry, params string[] stops)
    {
        // Opacity is not part of the id because Paint writes it on the path, so inks that differ
        // only in opacity share a gradient.
        var id = $"{ink.Finish}{ink.Rgb:X6}";
        definitions[id] = $"""<{kind}Gradient id="{id}" {geometry}>{string.Concat(stops)}</{kind}Gradient>""";
        return $"fill=\"url(#{id})\"";
    }

    private string Blur()
    {
        // The region reaches 60% and 90% beyond the shape on each side, because SVG's default of
        // 10% would cut the soft edge off.
        definitions["blur"] = $"""<filter id="blur" x="-60%" y="-90%" width="220%" height="280%"><feGaussianBlur stdDeviation="{BlurRadius}"/></filter>""";
        return "filter=\"url(#blur)\"";
    }

    private static string Stop(double offset, Ink ink, double opacity = 1) => $"""<stop offset="{offset}" stop-color="{ink}" stop-opacity="{opacity}"/>""";
}
