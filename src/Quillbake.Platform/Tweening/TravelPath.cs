/*
 * Turns waypoints into a chain of straight segments and notes the running length at each point, so
 * that equal steps of progress cover equal distances. The constructor does the sampling and
 * measuring once; At only looks up and interpolates.
 */
namespace Quillbake.Platform.Tweening;

public enum PathShape
{
    Straight,

    /// <summary>A Catmull-Rom spline through the points.</summary>
    Smooth,
}

/// <summary>A way through points, measured so that it can be travelled at constant speed.</summary>
internal sealed class TravelPath
{
    private const int SamplesPerLeg = 16;

    private readonly Vector3[] points;
    /// <summary>
    /// Length from the start to the point of the same index; it never decreases.
    /// </summary>
    private readonly float[] distances;

    public TravelPath(Vector3[] waypoints, PathShape shape)
    {
        points = shape == PathShape.Smooth && waypoints.Length > 2 ? Smooth(waypoints) : waypoints;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    /// <summary>The point at a fraction of the whole length, and the direction of travel there.</summary>
    public (Vector3 Point, Vector3 Direction) At(float fraction)
    {
        // Covers a single point too, which has no segment to look up.
        if (distances[^1] == 0)
        {
            return (points[^1], Vector3.Zero);
        }

        var distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        var to = 1;
        // Passes over segments of no length. With distances 0, 3, 3, 7 and fraction 0.5, distance
        // is 3.5, to becomes 3 and along is 0.125.
        while (to < points.Length - 1 && distances[to] <= distance)
        {
            to++;
        }

        var length = distances[to] - distances[to - 1];
        var along = length > 0 ? (distance - distances[to - 1]) / length : 1;
        return (Vector3.Lerp(points[to - 1], points[to], along), points[to] - points[to - 1]);
    }

    private static Vector3[] Smooth(Vector3[] waypoints)
    {
        var last = waypoints.Length - 1;
        var samples = new Vector3[(last * SamplesPerLeg) + 1];
        for (var i = 0; i < samples.Length - 1; i++)
        {
            var leg = i / SamplesPerLeg;
            var t = (float)(i % SamplesPerLeg) / SamplesPerLeg;
            var (from, to) = (waypoints[leg], waypoints[leg + 1]);
            // The first and last legs lack an outer neighbour, so their own end point stands in
            // and the tangent is half the leg.
            var leaving = (to - waypoints[Math.Max(leg - 1, 0)]) / 2;
            var arriving = (waypoints[Math.Min(leg + 2, last)] - from) / 2;
            samples[i] = Vector3.Lerp(from, to, t * t * (3 - (2 * t))) + (t * (1 - t) * (((1 - t) * leaving) - (t * arriving)));
        }

        // Set apart because the loop would need a waypoint beyond the last here.
        samples[^1] = waypoints[last];
        return samples;
    }
}
