using SkiaSharp;

namespace Quillbake.Content.Room.Kit;

/// <summary>The planes to draw on, and solids standing on the floor: top faces light, left faces middle, right faces dark.</summary>
internal sealed partial class Sketch
{
    /// <summary>The level plane at a height: u is x and v is y.</summary>
    public Pen Level(double z = 0) => new(this, Iso.Point(0, 0, z), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>The upright plane that faces down the screen to the right: u is x and v is height.</summary>
    public Pen Front(double y) => new(this, Iso.Point(0, y, 0), Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY);

    /// <summary>The upright plane that faces down the screen to the left: u is y and v is height.</summary>
    public Pen Side(double x) => new(this, Iso.Point(x, 0, 0), Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX);

    /// <summary>The plane through a point that faces the viewer, for round things.</summary>
    public Pen At(double x, double y, double z = 0, double scale = 1) =>
        new Pen(this, Iso.Point(x, y, z), Iso.ScreenRight, Vector3.UnitZ, Vector3.Zero).At(0, 0, scale);

    /// <summary>A box from its nearest bottom corner.</summary>
    public void Box(double x, double y, double z, double width, double depth, double height, Ink ink, Ink? top = null)
    {
        Side(x).Rect(y, z, depth, height, ink);
        Front(y).Rect(x, z, width, height, ink.Dark(0.13));
        Level(z + height).Rect(x, y, width, depth, top ?? ink.Light(0.2));
    }

    /// <summary>A box from the middle of its base.</summary>
    public void Block(double x, double y, double z, double width, double depth, double height, Ink ink, Ink? top = null) =>
        Box(x - (width / 2), y - (depth / 2), z, width, depth, height, ink, top);

    /// <summary>An upright cylinder, or a cone's stump when the top has a radius of its own.</summary>
    public void Drum(double x, double y, double z, double radius, double height, Ink ink, Ink? top = null, double? topRadius = null)
    {
        var upper = topRadius ?? radius;
        var (low, high) = (Oval(radius), Oval(upper));
        At(x, y, z).Path($"M{-high.X} {height}L{-low.X} 0A{low.X} {low.Y} 0 0 1 {low.X} 0L{high.X} {height}Z", ink.Turned);
        Level(z + height).Circle(x, y, upper, top ?? ink.Light(0.2));
    }

    /// <summary>Calls <paramref name="draw"/> at even steps along the visible half of a level circle.</summary>
    public void AroundFront(double x, double y, double z, double radius, int count, Action<Pen, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = Math.PI * (0.75 + ((i + 0.5) / count));
            draw(At(x + (radius * Math.Cos(angle)), y + (radius * Math.Sin(angle)), z), i);
        }
    }

    /// <summary>A line around the visible half of a drum.</summary>
    public void Hoop(double x, double y, double z, double radius, Ink ink)
    {
        var oval = Oval(radius);
        At(x, y, z).Path($"M{-oval.X} 0A{oval.X} {oval.Y} 0 0 1 {oval.X} 0", ink);
    }

    /// <summary>Four legs under a square seat or top, the farthest first.</summary>
    public void Legs(double halfWidth, double halfDepth, double height, Ink ink, double splay = 0)
    {
        foreach (var (x, y) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            Trace(ink, false, Iso.Point(x * (halfWidth + splay), y * (halfDepth + splay), 0), Iso.Point(x * halfWidth, y * halfDepth, height));
        }
    }

    public void Shadow(double x, double y, double radius, double z = 0) => Level(z).Circle(x + 3, y - 5, radius * 1.25, Inks.Shade.Glow(0.28));

    public void BoxShadow(double x, double y, double width, double depth) => Level().Rect(x - 5, y - 13, width + 13, depth + 13, Inks.Shade.Blurred(0.3));

    /// <summary>A line, or a closed face, through points in space.</summary>
    public void Trace(Ink ink, bool isClosed, params Vector3[] points)
    {
        var steps = points.Select(Iso.Project).Select(point => $"{point.X} {-point.Y}");
        using var shape = SKPath.ParseSvgPathData($"M{string.Join('L', steps)}{(isClosed ? "Z" : "")}");
        Paint(shape, ink);
    }

    /// <summary>The half axes, on screen, of a level circle.</summary>
    private static Vector2 Oval(double radius) => new Vector2(Iso.Across, Iso.Rise) * (float)(radius * Math.Sqrt(2));
}
