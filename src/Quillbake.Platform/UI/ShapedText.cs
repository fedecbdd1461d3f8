using System.Globalization;
using System.Text;
using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>A text turned into glyphs and colours, ready to be broken into lines at any size.</summary>
internal sealed class ShapedText
{
    private const string SpanStart = "<color=";
    private const string SpanEnd = "</color>";

    /// <summary>From here on are the scripts written without spaces, which may break between any two characters.</summary>
    private const int FirstIdeograph = 0x2E80;

    /// <summary>Lets a text fit a box that was made exactly as wide as it, despite rounding.</summary>
    private const float Slack = 0.05f;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0, 1),
        ["green"] = new(0, 0.5f, 0, 1),
        ["blue"] = new(0, 0, 1, 1),
        ["yellow"] = new(1, 1, 0, 1),
        ["white"] = new(1, 1, 1, 1),
        ["black"] = new(0, 0, 0, 1),
    };

    public ShapedText(string text, Font font, bool readsSpans)
    {
        Stack<Color>? spans = null;
        for (var at = 0; at < text.Length;)
        {
            var rest = text.AsSpan(at);
            if (readsSpans && TryReadSpanStart(rest, out var color, out var length))
            {
                (spans ??= []).Push(color);
            }
            else if (spans?.Count > 0 && rest.StartsWith(SpanEnd))
            {
                spans.Pop();
                length = SpanEnd.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var code = rune.Value == '\t' ? ' ' : rune.Value;
                if (code != '\r')
                {
                    Characters.Add(new Character(code, font.GlyphOf(code == '\n' ? ' ' : code), spans?.Count > 0 ? spans.Peek() : null));
                }
            }

            at += length;
        }
    }

    public List<Character> Characters { get; } = [];

    /// <summary>The size of the text's block, and whether it had to split a word to keep within the wrap width.</summary>
    public (Vector2 Size, bool SplitsWord) Measure(TextStyle style)
    {
        var (width, lines, splitsWord) = (0f, 0, false);
        for (var start = 0; start <= Characters.Count; lines++)
        {
            var line = LineAt(start, style);
            width = Math.Max(width, line.Width);
            splitsWord |= line.SplitsWord;
            start = line.Next;
        }

        return (new Vector2(width, style.HeightOf(lines)), splitsWord);
    }

    /// <summary>The line that begins at a character. After the last line, <see cref="TextLine.Next"/> lies beyond the text's length.</summary>
    public TextLine LineAt(int start, TextStyle style)
    {
        var (pen, inked) = (0f, 0f);
        TextLine? atLastBreak = null;
        for (var i = start; i < Characters.Count; i++)
        {
            var code = Characters[i].Code;
            if (code == '\n')
            {
                return new TextLine(i, i + 1, pen);
            }

            if (i > start && MayBreakBetween(Characters[i - 1].Code, code))
            {
                atLastBreak = new TextLine(i, i, inked);
            }

            pen += Characters[i].Glyph.Advance * style.Size;
            if (code != ' ')
            {
                if (i > start && pen > style.WrapWidth + Slack)
                {
                    return atLastBreak ?? new TextLine(i, i, inked, SplitsWord: true);
                }

                inked = pen;
            }
        }

        return new TextLine(Characters.Count, Characters.Count + 1, Math.Max(inked, Math.Min(pen, style.WrapWidth)));
    }

    private static bool MayBreakBetween(int before, int after) =>
        after != ' ' && (before == ' ' || (Math.Max(before, after) >= FirstIdeograph && !ClosesPhrase(after)));

    private static bool ClosesPhrase(int code) =>
        CharUnicodeInfo.GetUnicodeCategory(code) is UnicodeCategory.OtherPunctuation or UnicodeCategory.ClosePunctuation;

    private static bool TryReadSpanStart(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        length = text.StartsWith(SpanStart) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
        {
            return false;
        }

        var value = text[SpanStart.Length..(length - 1)].Trim("\"' ").ToString();
        return Color.TryParse(value, null, out color) || NamedColors.TryGetValue(value, out color);
    }

    /// <summary>A character with its glyph and, inside a span, its own colour.</summary>
    public readonly record struct Character(int Code, Font.Glyph Glyph, Color? Color);

    /// <summary>Where a line ends, where the next one starts, and how wide it is.</summary>
    public readonly record struct TextLine(int End, int Next, float Width, bool SplitsWord = false);
}
