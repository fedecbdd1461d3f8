namespace Tarsel.UIExtensions;

/// <summary>A cubic Bézier curve in the plane: its points, its speed and its length.</summary>
public sealed class BezierUtils(float P0x, float P0y, float P1x, float P1y, float P2x, float P2y, float P3x, float P3y)
{
    private const int LengthStepsPerUnit = 10000;
    private const float Tolerance = 0.0001f;
    private const int MaxNewtonSteps = 50;

    private float totallength = -1;

    public BezierUtils(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
        : this(p0.X, p0.Y, p1.X, p1.Y, p2.X, p2.Y, p3.X, p3.Y)
    {
    }

    public float beze_x(float t) => Value(P0x, P1x, P2x, P3x, t);

    public float beze_y(float t) => Value(P0y, P1y, P2y, P3y, t);

    public Vector2 getPosition(float t) => new(beze_x(t), beze_y(t));

    public float beze_speed_x(float t) => Slope(P0x, P1x, P2x, P3x, t);

    public float beze_speed_y(float t) => Slope(P0y, P1y, P2y, P3y, t);

    public float beze_speed(float t) => float.Hypot(beze_speed_x(t), beze_speed_y(t));

    /// <summary>The arc length from 0 to <paramref name="t"/>, by Simpson's rule.</summary>
    public float beze_length(float t)
    {
        var steps = (int)MathF.Ceiling(t * LengthStepsPerUnit);
        if (steps <= 0)
        {
            return 0;
        }

        steps += steps % 2;
        var step = t / steps;
        double sum = beze_speed(0) + beze_speed(t);
        for (var k = 1; k < steps; k++)
        {
            sum += (k % 2 == 1 ? 4 : 2) * beze_speed(k * step);
        }

        return (float)(sum * step / 3);
    }

    public float getTotalLength() => totallength < 0 ? totallength = beze_length(1) : totallength;

    /// <summary>The parameter at which the share <paramref name="t"/> of the length has been covered, by Newton's method.</summary>
    public float beze_even(float t)
    {
        var wanted = t * getTotalLength();
        var u = t;
        for (var i = 0; i < MaxNewtonSteps; i++)
        {
            // A curve whose control point sits on its end point stands still there.
            var speed = beze_speed(u);
            var correction = speed > 0 ? (beze_length(u) - wanted) / speed : 0;
            u = Math.Clamp(u - correction, 0, 1);
            if (MathF.Abs(correction) < Tolerance)
            {
                break;
            }
        }

        return u;
    }

    private static float Value(float p0, float p1, float p2, float p3, float t)
    {
        var s = 1 - t;
        return s * s * s * p0 + 3 * s * s * t * p1 + 3 * s * t * t * p2 + t * t * t * p3;
    }

    private static float Slope(float p0, float p1, float p2, float p3, float t)
    {
        var s = 1 - t;
        return 3 * s * s * (p1 - p0) + 6 * s * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }
}
