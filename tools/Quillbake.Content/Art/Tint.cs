using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillbake.Content.Art;

/// <summary>A colour as content writes it: a palette name or hex digits, then shades, then an opacity, as in <c>leaf-42/50</c>.</summary>
public readonly partial record struct Tint(Vector3 Rgb, float Opacity = 1)
{
    private static readonly Vector3 WarmLight = new(0xFF, 0xFC, 0xED);
    private static readonly Vector3 WarmDark = new(0x3D, 0x17, 0x1F);

    private static readonly Dictionary<string, string> Palette = new()
    {
        ["cream"] = "#FFF6E3",
        ["butter"] = "#FFE3A8",
        ["toast"] = "#D59552",
        ["cocoa"] = "#5B3421",
        ["tomato"] = "#E8563F",
        ["leaf"] = "#62BE45",
        ["sky"] = "#45A8DE",
        ["berry"] = "#B45BDA",
        ["gold"] = "#FFC531",
        ["mint"] = "#86CFC2",
        ["iron"] = "#3B3F4C",
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["clear"] = "#FFFFFF00",
    };

    /// <summary>"#RRGGBB", without the opacity.</summary>
    public string Hex => $"#{Channel(Rgb.X)}{Channel(Rgb.Y)}{Channel(Rgb.Z)}";

    public static Tint? Read(string text)
    {
        if (Syntax().Match(text) is not { Success: true } match)
        {
            return null;
        }

        var digits = Palette.GetValueOrDefault(match.Groups["base"].Value, match.Groups["base"].Value);
        if (digits[0] != '#')
        {
            return null;
        }

        digits = digits.Length == 4 ? string.Concat(digits[1..].Select(digit => $"{digit}{digit}")) : digits[1..];
        var channels = Convert.FromHexString(digits);
        var tint = new Tint(new(channels[0], channels[1], channels[2]), channels.Length > 3 ? channels[3] / 255f : 1);
        foreach (Capture shade in match.Groups["shade"].Captures)
        {
            tint = tint.Shade(float.Parse(shade.Value, CultureInfo.InvariantCulture));
        }

        return match.Groups["opacity"] is { Success: true } opacity ? tint with { Opacity = float.Parse(opacity.Value) / 100 } : tint;
    }

    /// <summary>Writes every colour within a longer value as hex digits, leaving the rest as it is.</summary>
    public static string Resolve(string text) => Word().Replace(text, word => Read(word.Value)?.ToString() ?? word.Value);

    /// <summary>Lighter for a positive percentage and darker for a negative one, always towards a warm tone.</summary>
    public Tint Shade(float percent) => this with { Rgb = Vector3.Lerp(Rgb, percent > 0 ? WarmLight : WarmDark, Math.Min(Math.Abs(percent), 100) / 100) };

    public override string ToString() => Opacity < 1 ? Hex + Channel(Opacity * 255) : Hex;

    private static string Channel(float value) => ((int)MathF.Round(value)).ToString("X2");

    [GeneratedRegex(@"^(?<base>[a-z]+|#(?:[0-9a-fA-F]{8}|[0-9a-fA-F]{6}|[0-9a-fA-F]{3}))(?:\+?(?<shade>(?:-|(?<=\+))\d+(?:\.\d+)?))*(?:/(?<opacity>\d+(?:\.\d+)?))?$")]
    private static partial Regex Syntax();

    [GeneratedRegex(@"[#a-zA-Z][\w+\-/.]*")]
    private static partial Regex Word();
}
