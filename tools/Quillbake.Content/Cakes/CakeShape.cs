namespace Quillbake.Content.Cakes;

/// <summary>
/// A tier seen from the front and a little above: an outline on the table (y towards the viewer), raised to <see cref="Height"/>.
/// A place on the outline is given by its share of the way round, from the front to the right.
/// </summary>
internal sealed class CakeShape
{
    public const float Height = 128;

    /// <summary>How much the view shortens the table's depth.</summary>
    private const float Tilt = 0.45f;

    private const int Samples = 600;
    private const int CornerRounding = 7;

    private readonly Vector2[] outline;

    private CakeShape(IEnumerable<Vector2> corners)
    {
        outline = Rounded(Rounded(Resampled([.. corners])));
        Side = (float)Array.IndexOf(outline, outline.MaxBy(point => point.X)) / Samples;
    }

    public static CakeShape Round { get; } = Polar(Samples, _ => 190);

    public static CakeShape Square { get; } = Polar(4, _ => 212);

    public static CakeShape Hexagon { get; } = Mirrored([new(0, 178), new(104, 178), new(208, 0), new(104, -178), new(0, -178)]);

    public static CakeShape Flower { get; } = Polar(Samples, angle => 172 + (26 * MathF.Abs(MathF.Cos(4 * angle))));

    public static CakeShape Heart { get; } =
        Mirrored([new(0, 205), .. Enumerable.Range(0, 48).Select(step => new Vector2(92, -65) + (108 * Towards(float.DegreesToRadians(50 + (step * 4)))))]);

    /// <summary>The wall that faces the viewer runs from minus this place to this place.</summary>
    public float Side { get; }

    /// <summary>The places along the visible wall, left to right, close enough to be joined by straight lines.</summary>
    public IEnumerable<float> Wall => Along(-Side, Side);

    public static IEnumerable<float> Along(float from, float to)
    {
        var steps = (int)MathF.Ceiling((to - from) * Samples);
        return Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, (float)step / steps));
    }

    /// <summary>Evenly spaced places all the way round, the farthest first.</summary>
    public IEnumerable<float> Around(int count, float shift = 0) =>
        Enumerable.Range(-count / 2, count).Select(index => (index + shift) / count).OrderBy(place => OnTable(place).Y);

    /// <summary>A point of the picture, with y down from the middle of the foot. A reach below 1 lies inside the outline.</summary>
    public Vector2 At(float place, float height, float reach = 1) => (OnTable(place) * new Vector2(1, Tilt) * reach) - new Vector2(0, height);

    /// <summary>The way that the wall faces.</summary>
    public Vector2 Facing(float place)
    {
        var onward = Vector2.Normalize(OnTable(place + 0.002f) - OnTable(place - 0.002f));
        return new Vector2(-onward.Y, onward.X);
    }

    private static Vector2 Towards(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));

    private static CakeShape Polar(int corners, Func<float, float> radius) =>
        new(Enumerable.Range(0, corners).Select(index => MathF.Tau * index / corners).Select(angle => radius(angle) * Towards(angle)));

    private static CakeShape Mirrored(Vector2[] rightHalf) =>
        new(rightHalf.Concat(rightHalf.Where(point => point.X != 0).Reverse().Select(point => point with { X = -point.X })));

    private static Vector2[] Resampled(Vector2[] corners)
    {
        var edges = corners.Select((from, index) => (From: from, To: corners[(index + 1) % corners.Length])).ToList();
        var spacing = edges.Sum(edge => Vector2.Distance(edge.From, edge.To)) / Samples;
        List<Vector2> points = [];
        var walked = 0f;
        foreach (var (from, to) in edges)
        {
            var length = Vector2.Distance(from, to);
            while (points.Count < Samples && points.Count * spacing < walked + length)
            {
                points.Add(Vector2.Lerp(from, to, ((points.Count * spacing) - walked) / length));
            }

            walked += length;
        }

        return [.. points];
    }

    private static Vector2[] Rounded(Vector2[] points) =>
    [
        .. points.Select((_, index) => Enumerable.Range(index - CornerRounding, (2 * CornerRounding) + 1)
            .Aggregate(Vector2.Zero, (sum, near) => sum + points[(near + Samples) % Samples]) / ((2 * CornerRounding) + 1)),
    ];

    private Vector2 OnTable(float place)
    {
        var position = (place - MathF.Floor(place)) * Samples;
        var index = (int)position;
        return Vector2.Lerp(outline[index % Samples], outline[(index + 1) % Samples], position - index);
    }
}
