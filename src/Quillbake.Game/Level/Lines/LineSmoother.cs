namespace Quillbake.Game.Level.Lines;

/// <summary>Rounds the corners of a line.</summary>
public static class LineSmoother
{
    /// <summary>A curve through the first <paramref name="pointsCount"/> points, with a point about every <paramref name="segmentSize"/>.</summary>
    public static Vector3[] SmoothLine(IReadOnlyList<Vector3> inputPoints, int pointsCount, float segmentSize)
    {
        List<Vector3> line = [];
        SmoothInto(line, inputPoints, pointsCount, segmentSize);
        return [.. line];
    }

    /// <summary>As <see cref="SmoothLine"/>, into a list that is reused.</summary>
    public static void SmoothInto(List<Vector3> line, IReadOnlyList<Vector3> points, int count, float segmentSize)
    {
        line.Clear();
        for (var i = 0; i < count; i++)
        {
            line.Add(points[i]);
            var segments = i + 1 < count ? (int)(Vector3.Distance(points[i], points[i + 1]) / segmentSize) : 0;
            for (var s = 1; s < segments; s++)
            {
                line.Add(Hermite(points[i], Slope(i), points[i + 1], Slope(i + 1), (float)s / segments));
            }
        }

        Vector3 Slope(int index)
        {
            var (before, after) = (Math.Max(0, index - 1), Math.Min(count - 1, index + 1));
            return (points[after] - points[before]) / (after - before);
        }
    }

    private static Vector3 Hermite(Vector3 from, Vector3 fromSlope, Vector3 to, Vector3 toSlope, float t)
    {
        var rest = 1 - t;
        return Vector3.Lerp(from, to, t * t * (3 - (2 * t))) + (t * rest * ((rest * fromSlope) - (t * toSlope)));
    }
}
