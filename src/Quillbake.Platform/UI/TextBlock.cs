using System.Runtime.InteropServices;
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.UI;

/// <summary>A text set in lines, with every glyph placed. Positions run right and down from the block's top left.</summary>
internal sealed class TextBlock
{
    private readonly ShapedText text;
    private readonly SKPoint[] pens;
    private List<(SKTextBlob Blob, Color? Color)>? runs;

    public TextBlock(ShapedText text, TextStyle style)
    {
        this.text = text;
        Style = style;
        Size = text.Measure(style).Size;
        pens = new SKPoint[text.Characters.Count + 1];
        var baseline = style.Font.Ascent * style.Size;
        for (var start = 0; start < pens.Length; baseline += style.LineHeight * style.LineSpacing)
        {
            var line = text.LineAt(start, style);
            var x = (Size.X - line.Width) * style.Justification;
            for (var i = start; i <= line.End; i++)
            {
                pens[i] = new SKPoint(x, baseline);
                x += i < line.End ? text.Characters[i].Glyph.Advance * style.Size : 0;
            }

            start = line.Next;
        }
    }

    public TextStyle Style { get; }

    public Vector2 Size { get; }

    /// <summary>The top of a caret that stands before a character, or after the last.</summary>
    public Vector2 CaretAt(int index)
    {
        var pen = pens[Math.Clamp(index, 0, pens.Length - 1)];
        return new Vector2(pen.X, pen.Y - (Style.Font.Ascent * Style.Size));
    }

    /// <summary>Draws every glyph with one paint, as outlines and shadows are.</summary>
    public void Draw(SKCanvas canvas, Vector2 topLeft, SKPaint paint)
    {
        foreach (var (blob, _) in runs ??= CreateRuns())
        {
            canvas.DrawText(blob, topLeft.X, topLeft.Y, paint);
        }
    }

    /// <summary>Fills the glyphs: spans in their own colours, the rest in <paramref name="color"/>, whose alpha fades all.</summary>
    public void Fill(DrawContext context, Vector2 topLeft, Color color)
    {
        foreach (var (blob, spanColor) in runs ??= CreateRuns())
        {
            context.Canvas.DrawText(blob, topLeft.X, topLeft.Y, context.Fill(spanColor is { } own ? own with { A = own.A * color.A } : color));
        }
    }

    private List<(SKTextBlob, Color?)> CreateRuns()
    {
        var created = new List<(SKTextBlob, Color?)>();
        var characters = CollectionsMarshal.AsSpan(text.Characters);
        var ids = text.Characters.Select(character => character.Glyph.Id).ToArray();
        using var builder = new SKTextBlobBuilder();
        for (int start = 0, end = 1; end <= characters.Length; end++)
        {
            var first = characters[start];
            if (end < characters.Length && characters[end].Color == first.Color && characters[end].Glyph.Typeface == first.Glyph.Typeface)
            {
                continue;
            }

            using var font = Style.Font.CreateSized(first.Glyph.Typeface, Style.Size);
            builder.AddPositionedRun(ids.AsSpan(start..end), font, pens.AsSpan(start..end));
            if (builder.Build() is { } blob)
            {
                created.Add((blob, first.Color));
            }

            start = end;
        }

        return created;
    }
}
