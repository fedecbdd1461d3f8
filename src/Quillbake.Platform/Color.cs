/*
 * Holds a colour as four floats and converts it to and from hex text and packed bytes. Channels
 * are not limited when a colour is made or combined, so they may leave 0 to 1; ToArgb clamps them,
 * and ToString builds on it. Parse and TryParse share one path.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quillbake.Platform;

/// <summary>A colour with straight alpha and channels from 0 to 1, written "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IParsable<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromRgb(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var color) ? color : throw new FormatException($"\"{s}\" is not a colour.");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Color result)
    {
        var digits = s.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, provider, out var value))
        {
            result = default;
            return false;
        }

        // Eight digits end in the alpha byte: "#FF800080" shifts down to FF8000 for the colour and
        // leaves 0x80 / 255, about 0.5, as alpha.
        result = digits.Length == 6 ? FromRgb((int)value) : FromRgb((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public uint ToArgb() => (ToByte(A) << 24) | (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    /// <summary>
    /// The mask drops alpha from the top byte, and it is written last instead, where TryParse
    /// expects it.
    /// </summary>
    public override string ToString() => $"#{ToArgb() & 0xFFFFFF:X6}{(A < 1 ? $"{ToByte(A):X2}" : "")}";

    /// <summary>
    /// Adding a half rounds to the nearest byte, since the cast cuts off: 0.5 gives 128, not 127.
    /// </summary>
    private static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
