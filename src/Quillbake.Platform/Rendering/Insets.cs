/*
 * Reads edge distances from text; Parse leaves all the work to TryParse and only turns its refusal
 * into an exception, so both accept the same texts.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quillbake.Platform.Rendering;

/// <summary>Distances inwards from a rectangle's edges, written "all", "vertical horizontal" or "top right bottom left".</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom) : IParsable<Insets>
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>The width and the height that the insets take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var insets) ? insets : throw new FormatException($"'{s}' is not one, two or four numbers.");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Insets result)
    {
        // A word that is no number becomes NaN, which the finiteness check below rejects. The
        // provider is ignored, and a comma only separates: "1,5" is two numbers.
        var numbers = (s ?? "").Split([',', ' '], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        // Text runs clockwise from the top, the constructor from the left: "1 2 3 4" gives Left 4,
        // Top 1, Right 2, Bottom 3. Empty text passes the first case and falls to the last.
        Insets? parsed = numbers switch
        {
            _ when !numbers.All(float.IsFinite) => null,
            [var all] => new Insets(all),
            [var vertical, var horizontal] => new Insets(horizontal, vertical, horizontal, vertical),
            [var top, var right, var bottom, var left] => new Insets(left, top, right, bottom),
            _ => null,
        };
        result = parsed ?? default;
        return parsed.HasValue;
    }
}
