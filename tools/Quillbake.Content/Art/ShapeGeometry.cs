/*
 * Reduces the shape elements of the art markup to SVG path data with a bounding box, so that later
 * steps handle a single kind of outline. TakeFrom picks a builder by element name; stars become
 * polygons, and polygons, lines and paths go through FromData, which has Skia parse the data and
 * measure it. Rectangles and ovals compute their own bounds, and text takes its outline from the
 * typeface. Attributes read here are removed from the element, because those that remain are
 * copied onto the written path, where a second 'd' would be an error.
 */
using System.Xml.Linq;
using Quillbake.Content.Fonts;
using Quillbake.Content.Markup;
using SkiaSharp;

namespace Quillbake.Content.Art;

/// <summary>The outline of a shape element as path data, and the highlight that suits it.</summary>
internal sealed record ShapeGeometry(string Data, SKRect Bounds, float? CornerRadius = null, bool IsOval = false)
{
    /// <summary>Takes the attributes that describe the outline off the element. Null when the element is no shape.</summary>
    public static ShapeGeometry? TakeFrom(XElement shape) => shape.Name.LocalName switch
    {
        "rect" => Rectangle(shape),
        "circle" or "ellipse" => Oval(shape),
        "star" => Star(shape),
        "polygon" => Polygon(shape, Points(shape)),
        "polyline" => FromData(shape, "M" + string.Join('L', Points(shape).Select(Write))),
        "line" => FromData(shape, $"M{Write(Point(shape, "x1", "y1"))}L{Write(Point(shape, "x2", "y2"))}"),
        "path" => FromData(shape, shape.Take("d") ?? throw shape.Mistake("<path> needs the attribute 'd'.")),
        "text" => Text(shape),
        _ => null,
    };

    /// <summary>The path data of the gloss near the top.</summary>
    public string Highlight()
    {
        var (width, height) = (Bounds.Width, Bounds.Height);
        // Only rectangles have a corner radius, even if it is 0. Other shapes get an oval gloss:
        // inside an oval it fits the outline, but elsewhere it is 110% as wide as the box and
        // starts above it, so it relies on being clipped to the shape.
        if (CornerRadius is not { } radius)
        {
            return OvalData(new(Bounds.MidX, Bounds.Top + height * (IsOval ? 0.26f : 0.16f)), new Vector2(width, height) * (IsOval ? new Vector2(0.31f, 0.17f) : new(0.55f, 0.26f)));
        }

        // For a box of 200 by 100 with radius 20 the gap is 6, the side 9 and the depth 36, which
        // gives a gloss of 182 by 36 with corners of 12.
        float gap = Math.Min(6, height * 0.12f), side = Math.Max(gap, radius * 0.45f), depth = Math.Min(height * 0.36f, 44);
        return RectangleData(SKRect.Create(Bounds.Left + side, Bounds.Top + gap, width - 2 * side, depth), new(Math.Min(radius * 0.6f, depth / 2)));
    }

    private static string Write(Vector2 point) => $"{point.X:0.###} {point.Y:0.###}";

    private static Vector2 Point(XElement shape, string x, string y) => new(shape.Number(shape.Take(x) ?? "0"), shape.Number(shape.Take(y) ?? "0"));

    /// <summary>
    /// At least two points are required, and an odd count of numbers is a mistake. A missing
    /// attribute fails in the same way.
    /// </summary>
    private static Vector2[] Points(XElement shape) => shape.Numbers(shape.Take("points") ?? "") is { Length: >= 4 } numbers && numbers.Length % 2 == 0
        ? [.. numbers.Chunk(2).Select(pair => new Vector2(pair))]
        : throw shape.Mistake("'points' should be pairs of numbers.");

    private static Vector2 Radii(XElement shape)
    {
        string? x = shape.Take("rx"), y = shape.Take("ry");
        // 'r' wins over 'rx' and 'ry', and one of those alone stands for both: rx of 8 gives "8
        // 8". Without any of them the radii are 0.
        return shape.Pair(shape.Take("r") ?? $"{x ?? y ?? "0"} {y ?? x ?? "0"}");
    }

    private static ShapeGeometry FromData(XElement shape, string data)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw shape.Mistake($"Cannot read the path '{data}'.");

        // SVG draws no gradient in a box without area, which a level or upright line has.
        return new(path.TightBounds is { Width: > 0, Height: > 0 } || path.IsEmpty ? data : data + "l0.01 0.01", path.TightBounds);
    }

    /// <summary>
    /// The box can be given in three ways, tried in this order: 'box' with corner and size, 'size'
    /// centred on 0 0, or the plain SVG attributes.
    /// </summary>
    private static ShapeGeometry Rectangle(XElement shape)
    {
        Vector2 corner, size;
        if (shape.Take("box") is { } box)
        {
            (corner, size) = shape.Numbers(box) is [var x, var y, var width, var height]
                ? (new Vector2(x, y), new Vector2(width, height))
                : throw shape.Mistake("'box' should be X Y W H.");
        }
        else if (shape.Take("size") is { } centred)
        {
            size = shape.Pair(centred);
            corner = -size / 2;
        }
        else
        {
            (corner, size) = (Point(shape, "x", "y"), Point(shape, "width", "height"));
        }

        // A negative width or height is turned into a positive one that covers the same area,
        // which is why the radii below are limited by the absolute size.
        var bounds = SKRect.Create(corner.X, corner.Y, size.X, size.Y).Standardized;
        var radii = Radii(shape);
        // Equal radii stay equal and stop at half the shorter side: 30 on a box of 100 by 40
        // becomes 20, a pill. Unequal ones are limited on each axis by itself.
        radii = radii.X == radii.Y ? new(Math.Min(radii.X, Math.Min(bounds.Width, bounds.Height) / 2)) : Vector2.Min(radii, Vector2.Abs(size) / 2);
        return new(RectangleData(bounds, radii), bounds, radii.X);
    }

    private static string RectangleData(SKRect box, Vector2 radii)
    {
        // The arcs are relative and run clockwise from the top edge. With radius 2 on a box of 10
        // at 0 0, the path starts at 2 0, runs to 8 0, and the first corner ends at 10 2. Square
        // corners need no arc, as the straight edges already meet.
        string Corner(float x, float y) => radii == Vector2.Zero ? "" : $"a{Write(radii)} 0 0 1 {Write(radii * new Vector2(x, y))}";

        return $"M{Write(new(box.Left + radii.X, box.Top))}H{box.Right - radii.X:0.###}{Corner(1, 1)}V{box.Bottom - radii.Y:0.###}{Corner(-1, 1)}"
            + $"H{box.Left + radii.X:0.###}{Corner(-1, -1)}V{box.Top + radii.Y:0.###}{Corner(1, -1)}Z";
    }

    private static ShapeGeometry Oval(XElement shape)
    {
        Vector2 centre = Point(shape, "cx", "cy"), radii = Radii(shape);
        return new(OvalData(centre, radii), SKRect.Create(centre.X - radii.X, centre.Y - radii.Y, 2 * radii.X, 2 * radii.Y), IsOval: true);
    }

    private static string OvalData(Vector2 centre, Vector2 radii)
    {
        // The outline is cut into quarters because SVG omits an arc that ends where it starts, so
        // one arc cannot draw a whole oval.
        string Quarter(float x, float y) => $"A{Write(radii)} 0 0 1 {Write(centre + radii * new Vector2(x, y))}";

        return $"M{Write(centre + new Vector2(radii.X, 0))}{Quarter(0, 1)}{Quarter(-1, 0)}{Quarter(0, -1)}{Quarter(1, 0)}Z";
    }

    private static ShapeGeometry Star(XElement shape)
    {
        var radii = shape.Pair(shape.Take("r") ?? throw shape.Mistake("<star> needs the attribute 'r'."));
        var tips = Math.Max(2, (int)shape.Number(shape.Take("points") ?? "5"));
        // Equal radii mean that no separate inner radius was given, and the inner corners then lie
        // at half the outer radius.
        var inner = radii.X == radii.Y ? radii.X / 2 : radii.Y;
        // Outer and inner corners alternate, starting with a tip straight up. Five tips make ten
        // corners, 36 degrees apart.
        return Polygon(shape, [.. Enumerable.Range(0, 2 * tips).Select(corner =>
            new Vector2(float.SinPi((float)corner / tips), -float.CosPi((float)corner / tips)) * (corner % 2 == 0 ? radii.X : inner))]);
    }

    private static ShapeGeometry Polygon(XElement shape, Vector2[] corners)
    {
        var rounding = shape.Number(shape.Take("round") ?? "0");

        // The point where the rounding meets the edge to a neighbour, with the index wrapping at
        // both ends. It stops at half the edge so that the roundings of two corners cannot
        // overlap: 8 on an edge of 10 becomes 5.
        Vector2 Towards(Vector2 corner, int other)
        {
            var edge = corners[(other + corners.Length) % corners.Length] - corner;
            return edge == Vector2.Zero ? corner : corner + edge * Math.Min(0.5f, rounding / edge.Length());
        }

        // A rounded corner is a quadratic curve with the corner itself as control point; the
        // joining L draws what is left of the edge.
        var pieces = corners.Select((corner, index) =>
            rounding > 0 ? $"{Write(Towards(corner, index - 1))}Q{Write(corner)} {Write(Towards(corner, index + 1))}" : Write(corner));
        return FromData(shape, $"M{string.Join('L', pieces)}Z");
    }

    private static ShapeGeometry Text(XElement shape)
    {
        var weight = shape.Take("weight") ?? "Bold";
        var face = InterTypeface.Face(weight) ?? throw shape.Mistake($"The typeface has no weight '{weight}'.");
        // Hinting would fit the letters to the pixel grid of this font size, but the outline is
        // scaled afterwards.
        using var font = new SKFont(face, shape.Number(shape.Take("size") ?? shape.Take("font-size") ?? "32")) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var centre = Point(shape, "x", "y");
        // x and y name the centre of the text. Since y grows downwards, the baseline goes half a
        // capital's height below it: 12 for capitals of 24.
        using var path = font.GetTextPath(shape.Value, new SKPoint(centre.X - font.MeasureText(shape.Value) / 2, centre.Y + font.Metrics.CapHeight / 2));
        return new(path.ToSvgPathData(), path.TightBounds);
    }
}
