using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>Everything that decides where the characters of a text fall.</summary>
/// <param name="Font">The typeface.</param>
/// <param name="Size">The font size.</param>
/// <param name="WrapWidth">The width at which lines break; infinite for none.</param>
/// <param name="LineSpacing">A multiple of the font's own line height.</param>
/// <param name="Justification">The share of a short line's spare room that lies to its left.</param>
internal readonly record struct TextStyle(Font Font, float Size, float WrapWidth, float LineSpacing = 1, float Justification = 0)
{
    public float LineHeight => (Font.Ascent + Font.Descent) * Size;

    public float HeightOf(int lines) => LineHeight * (1 + ((lines - 1) * LineSpacing));
}
