using System.Text.RegularExpressions;

namespace Quillbake.Game.Guide.Story;

/// <summary>Cuts a line into the ever longer beginnings in which it is typed out.</summary>
public static partial class Typewriter
{
    private const int CharactersPerStep = 3;
    private const string SpanStart = "<color", SpanEnd = "</color>";

    /// <summary>A coloured span comes whole, so that no tag is ever seen half typed; any other "&lt;" is a plain character.</summary>
    public static IEnumerable<string> Steps(string text)
    {
        for (var shown = 0; shown < text.Length;)
        {
            var next = Math.Min(shown + CharactersPerStep, text.Length);
            var start = text.IndexOf(SpanStart, shown, StringComparison.Ordinal);
            var end = start >= 0 && start < next ? text.IndexOf(SpanEnd, start, StringComparison.Ordinal) : -1;
            shown = end >= 0 ? end + SpanEnd.Length : next;
            yield return text[..shown];
        }
    }

    /// <summary>A beginning followed by the rest of its line in clear ink, so that each word is typed in the row where it will stay.</summary>
    public static string WithRestUnseen(string typed, string text) =>
        typed.Length == text.Length ? text : $"{typed}{SpanStart}=#00000000>{Tags().Replace(text[typed.Length..], "")}{SpanEnd}";

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex Tags();
}
