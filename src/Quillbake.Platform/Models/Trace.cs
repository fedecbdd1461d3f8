using System.Runtime.InteropServices;

namespace Quillbake.Platform.Models;

/// <summary>
/// What a solid paints, as the brush is asked for it: the points that bound each outline, lengths such as widths and rims,
/// and marks for all that is not a place or a size (what is drawn, how many points, which colour). Two traces with the same
/// marks whose points and lengths lie within a distance of each other paint outlines that lie within that distance too.
/// </summary>
internal sealed class Trace
{
    private readonly List<Vector2> points = [];
    private readonly List<uint> marks = [];

    public int PointCount => points.Count;

    public int MarkCount => marks.Count;

    public void Clear()
    {
        points.Clear();
        marks.Clear();
    }

    public void Mark(uint mark) => marks.Add(mark);

    public void Mark(int mark) => marks.Add(unchecked((uint)mark));

    public void Mark(bool mark) => marks.Add(mark ? 1u : 0);

    /// <summary>A colour exactly, for one from which others are derived.</summary>
    public void Mark(Color color)
    {
        Mark(BitConverter.SingleToUInt32Bits(color.R));
        Mark(BitConverter.SingleToUInt32Bits(color.G));
        Mark(BitConverter.SingleToUInt32Bits(color.B));
        Mark(BitConverter.SingleToUInt32Bits(color.A));
    }

    public void Point(Vector2 point) => points.Add(point);

    public void Points(ReadOnlySpan<Vector2> some)
    {
        Mark(some.Length);
        foreach (var point in some)
        {
            points.Add(point);
        }
    }

    /// <summary>A width or a radius: a change in it moves an edge by as much, or by half as much.</summary>
    public void Length(float length) => points.Add(new Vector2(length, 0));

    /// <summary>The corners of the parallelogram that holds the unit circle's image, within which all of it lies.</summary>
    public void Ellipse(in Matrix3x2 fromCircle)
    {
        var (x, y, middle) = (new Vector2(fromCircle.M11, fromCircle.M12), new Vector2(fromCircle.M21, fromCircle.M22), fromCircle.Translation);
        points.Add(middle - x - y);
        points.Add(middle + x - y);
        points.Add(middle + x + y);
        points.Add(middle - x + y);
    }

    /// <summary>Where what is traced from now on starts.</summary>
    public Run Begin() => new(points.Count, 0, marks.Count, 0);

    /// <summary>What was traced since <see cref="Begin"/>.</summary>
    public Run End(Run begun) => begun with { PointCount = points.Count - begun.Points, MarkCount = marks.Count - begun.Marks };

    /// <summary>
    /// How far the points and lengths of a run of one trace lie from those of a run of another, at most; infinitely far
    /// unless their marks are the same.
    /// </summary>
    public static float Farthest(Trace one, Run a, Trace other, Run b)
    {
        if (a.PointCount != b.PointCount || a.MarkCount != b.MarkCount
            || !Span(one.marks).Slice(a.Marks, a.MarkCount).SequenceEqual(Span(other.marks).Slice(b.Marks, b.MarkCount)))
        {
            return float.PositiveInfinity;
        }

        var onePoints = Span(one.points).Slice(a.Points, a.PointCount);
        var otherPoints = Span(other.points).Slice(b.Points, b.PointCount);
        var most = 0f;
        for (var i = 0; i < onePoints.Length; i++)
        {
            var distance = Vector2.DistanceSquared(onePoints[i], otherPoints[i]);

            // A point that is not a number is as far as can be.
            most = distance <= most ? most : float.IsNaN(distance) ? float.PositiveInfinity : distance;
        }

        return MathF.Sqrt(most);
    }

    private static Span<T> Span<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    /// <summary>Where one solid's part of a trace lies.</summary>
    internal readonly record struct Run(int Points, int PointCount, int Marks, int MarkCount);
}
