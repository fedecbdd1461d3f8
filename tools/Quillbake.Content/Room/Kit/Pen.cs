using SkiaSharp;

namespace Quillbake.Content.Room.Kit;

/// <summary>
/// Draws flat shapes on one plane of a <see cref="Sketch"/>, in that plane's own coordinates (u along, v up).
/// <paramref name="Normal"/> points out of the plane, into the room.
/// </summary>
internal readonly record struct Pen(Sketch Sketch, Vector3 Origin, Vector3 U, Vector3 V, Vector3 Normal)
{
    public Vector3 Point(double u, double v, double depth = 0) => Origin + (U * (float)u) + (V * (float)v) + (Normal * (float)depth);

    /// <summary>The same plane with its origin moved, its shapes scaled, and turned anticlockwise by some degrees.</summary>
    public Pen At(double u, double v, double scale = 1, double degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((float)degrees));
        return this with { Origin = Point(u, v), U = ((U * cos) + (V * sin)) * (float)scale, V = ((V * cos) - (U * sin)) * (float)scale };
    }

    /// <summary>The parallel plane further into the room.</summary>
    public Pen Out(double depth) => this with { Origin = Point(0, 0, depth) };

    /// <summary>A plane that faces the viewer, for a round thing that stands in front of this one.</summary>
    public Pen Upright(double u, double v, double depth, double scale = 1)
    {
        var point = Point(u, v, depth);
        return Sketch.At(point.X, point.Y, point.Z, scale);
    }

    /// <summary>Draws something as it is and again mirrored in the v axis.</summary>
    public void BothSides(Action<Pen> draw)
    {
        draw(this);
        draw(this with { U = -U });
    }

    public void Path(string data, Ink ink)
    {
        using var shape = Shape(data);
        Sketch.Paint(shape, ink);
    }

    public void Rect(double u, double v, double width, double height, Ink ink, double radius = 0) => Path(Shapes.Rect(u, v, width, height, radius), ink);

    public void Oval(double u, double v, double halfWidth, double halfHeight, Ink ink) => Path(Shapes.Oval(u, v, halfWidth, halfHeight), ink);

    public void Circle(double u, double v, double radius, Ink ink) => Oval(u, v, radius, radius, ink);

    public void Line(double u, double v, double toU, double toV, Ink ink) => Path($"M{u} {v}L{toU} {toV}", ink);

    public void Star(double u, double v, double radius, Ink ink, int points = 5, double waist = 0.5) => At(u, v).Path(Shapes.Star(radius, points, waist), ink);

    public void Diamond(double u, double v, double halfWidth, double halfHeight, Ink ink) =>
        Path($"M{u - halfWidth} {v}L{u} {v + halfHeight}L{u + halfWidth} {v}L{u} {v - halfHeight}Z", ink);

    /// <summary>A box that sticks out of the plane: a shelf, a sill, a moulding.</summary>
    public void Ledge(double u, double v, double width, double height, double depth, Ink ink)
    {
        var (one, other) = (Point(u, v), Point(u + width, v + height, depth));
        var (corner, size) = (Vector3.Min(one, other), Vector3.Abs(one - other));
        Sketch.Box(corner.X, corner.Y, corner.Z, size.X, size.Y, size.Z, ink);
    }

    /// <summary>A flat shape given thickness behind the plane.</summary>
    public void Thick(string data, Ink ink, int thickness)
    {
        foreach (var pass in new[] { ink.Outline.Stroke(3.6), ink.Dark(0.04).Flat })
        {
            for (var depth = thickness; depth >= 0; depth -= 2)
            {
                Out(-depth).Path(data, pass);
            }
        }

        Path(data, ink);
    }

    public void Clip(string data, Action draw)
    {
        using var shape = Shape(data);
        Sketch.Clip(shape, draw);
    }

    private SKPath Shape(string data)
    {
        var (origin, u, v) = (Iso.Project(Origin), Iso.Project(U), Iso.Project(V));
        var shape = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
        shape.Transform(new SKMatrix(u.X, v.X, origin.X, -u.Y, -v.Y, -origin.Y, 0, 0, 1));
        return shape;
    }
}
