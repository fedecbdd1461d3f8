/*
 * Turns a Skia path into compact SVG path text by walking its raw verbs and writing absolute,
 * rounded coordinates; an empty path gives an empty string.
 */
using System.Text;
using SkiaSharp;

namespace Quillbake.Content.Room.Kit;

/// <summary>Writes path data to a tenth of a unit, with each arc as one cubic: a fraction of the length of Skia's own.</summary>
internal static class PathText
{
    public static string Of(SKPath shape)
    {
        var text = new StringBuilder();
        Span<SKPoint> points = stackalloc SKPoint[4];
        using var steps = shape.CreateRawIterator();
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Conic)
            {
                // For a quarter circle the weight is about 0.707, which gives a pull of 0.5523.
                // The right side is read before any point is overwritten.
                var pull = 4 * steps.ConicWeight() / (3 * (1 + steps.ConicWeight()));
                (points[1], points[2], points[3]) = (Vector2.Lerp(points[0], points[1], pull), Vector2.Lerp(points[2], points[1], pull), points[2]);
            }

            // Point 0 repeats the previous end, so drawing verbs skip it; converted conics take
            // the cubic case.
            var (letter, used) = verb switch
            {
                SKPathVerb.Move => ('M', 0..1),
                SKPathVerb.Line => ('L', 1..2),
                SKPathVerb.Quad => ('Q', 1..3),
                SKPathVerb.Close => ('Z', 0..0),
                _ => ('C', 1..4),
            };
            text.Append(letter);
            foreach (var point in points[used])
            {
                text.Append(MathF.Round(point.X, 1)).Append(' ').Append(MathF.Round(point.Y, 1)).Append(' ');
            }
        }

        return text.ToString();
    }
}
