namespace Quillbake.Game.Level.Lines;

/// <summary>The points of a throw: a parabola whose steps shorten towards its end.</summary>
public static class DrawArcPath
{
    public const int pointCount = 20;

    /// <summary>The share of the way that is spread unevenly, in a throw of full length.</summary>
    private const float m_maxdeltaRate = 0.56f;

    /// <param name="start">Where the throw begins.</param>
    /// <param name="end">Where it lands. Less than a unit away, every point is zero.</param>
    /// <param name="_height">The arc's height as a share of its length.</param>
    /// <param name="maxDistance">Shorter throws are flatter and more even, in proportion.</param>
    public static Vector3[] GetPoints(Vector3 start, Vector3 end, float _height, float maxDistance)
    {
        var points = new Vector3[pointCount];
        var length = Vector3.Distance(start, end);
        if (length < 1)
        {
            return points;
        }

        const int Steps = pointCount - 1;
        var strength = Math.Min(1, length / maxDistance);
        var deltaRate = m_maxdeltaRate * strength;
        var share = 0f;
        for (var i = 0; i < pointCount; i++)
        {
            var fromMiddle = (2f * i / Steps) - 1;
            var lift = length * _height * strength * (1 - (fromMiddle * fromMiddle));
            points[i] = Vector3.Lerp(start, end, i == Steps ? 1 : share) + (Vector3.UnitY * lift);
            share += (deltaRate * 2 * (Steps - i) / (pointCount * Steps)) + ((1 - deltaRate) / Steps);
        }

        return points;
    }
}
