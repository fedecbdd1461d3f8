/*
 * Holds the two ends of a range, from which At picks a value by a fraction from 0 to 1; a plain
 * number converts to a range with equal ends.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Platform.Effects;

/// <summary>A number that differs from particle to particle, written "40..90", or "40" when it does not.</summary>
public readonly record struct Spread(float Min, float Max) : IParsable<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var spread) ? spread : throw new FormatException($"\"{s}\" is neither a number nor min..max.");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Spread result)
    {
        var ends = (s ?? "").Split("..", 2);
        // Without ".." both indexes name the same piece, so "40" gives 40 to 40. The single &
        // parses both ends even if the first fails, as both values are used below.
        var isValid = float.TryParse(ends[0], provider, out var min) & float.TryParse(ends[^1], provider, out var max);
        result = new Spread(min, max);
        return isValid;
    }

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}
