using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Platform.Tweening;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>
/// A smooth function through keys, level before the first and after the last. It is written as "time:value" pairs,
/// as in "0:0 0.5:1 1:0"; a key may add ":slope" or ":in:out". Where none is given, the curve does not overshoot its keys.
/// </summary>
public sealed class Curve(IEnumerable<CurveKey> keys) : IParsable<Curve>
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    /// <summary>A curve whose slope at each point is the mean of the slopes to its neighbours.</summary>
    public static Curve Through(IReadOnlyList<(float Time, float Value)> points) =>
        new(points.Select((point, i) =>
        {
            var (before, after) = SlopesAround(points, i);
            return new CurveKey(point.Time, point.Value, (before + after) / 2, (before + after) / 2);
        }));

    public static Curve Parse(string s, IFormatProvider? provider = null)
    {
        var rows = s.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Select(key => Array.ConvertAll(key.Split(':'), number => float.Parse(number, provider)))
            .ToList();
        if (rows.Count == 0 || rows.Exists(row => row.Length is < 2 or > 4))
        {
            throw new FormatException($"\"{s}\" is not a list of time:value keys.");
        }

        var points = rows.ConvertAll(row => (row[0], row[1]));
        return new Curve(rows.Select((row, i) =>
        {
            var (before, after) = SlopesAround(points, i);
            var gentle = before * after > 0 ? 2 * before * after / (before + after) : 0;
            return row.Length == 2 ? new CurveKey(row[0], row[1], gentle, gentle) : new CurveKey(row[0], row[1], row[2], row[^1]);
        }));
    }

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out Curve result)
    {
        try
        {
            result = Parse(s ?? "", provider);
            return true;
        }
        catch (FormatException)
        {
            result = null;
            return false;
        }
    }

    public float Evaluate(float time)
    {
        var next = IndexAfter(time);
        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0 : keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (((1 - t) * from.OutSlope) - (t * to.InSlope));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bend;
    }

    /// <summary>Goes from key to key by an easing instead of by the slopes.</summary>
    public float Evaluate(float time, Easing easing)
    {
        var next = IndexAfter(time);
        if (next == 0 || next == keys.Length)
        {
            return Evaluate(time);
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, easing.Evaluate((time - from.Time) / (to.Time - from.Time)));
    }

    private static (float Before, float After) SlopesAround(IReadOnlyList<(float Time, float Value)> points, int i)
    {
        return points.Count < 2 ? (0, 0) : (Slope(Math.Max(i - 1, 0)), Slope(Math.Min(i, points.Count - 2)));

        float Slope(int from) =>
            points[from + 1].Time - points[from].Time is > 0 and var span ? (points[from + 1].Value - points[from].Value) / span : 0;
    }

    private int IndexAfter(float time)
    {
        var index = 0;
        while (index < keys.Length && keys[index].Time <= time)
        {
            index++;
        }

        return index;
    }
}
