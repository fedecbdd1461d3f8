using System.Diagnostics.CodeAnalysis;
using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>Text in its node's rectangle. <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> colours a part of it.</summary>
public class Label : Graphic
{
    private const float CaretWidth = 3;

    private (string Text, Font Font, bool ReadsSpans) shapedFrom;
    private ShapedText? shaped;
    private (ShapedText, TextStyle) measuredFrom;
    private Vector2 measured;
    private (ShapedText, TextStyle, Vector2 Box, float SmallestSize, bool Balances) setFrom;
    private TextBlock? block;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The typeface; <see cref="Font.Default"/> when there is none.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 30;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Whether a text too large for the rectangle is drawn smaller, down to <see cref="MinFontSize"/>.</summary>
    public bool ShrinksToFit { get; set; } = true;

    public float MinFontSize { get; set; } = 16;

    /// <summary>Whether wrapped lines are made as even as they can be in as many lines, so that none is left with a lonely word.</summary>
    public bool Balances { get; set; }

    /// <summary>The distance between lines as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether colour spans are obeyed rather than shown as they are written.</summary>
    public bool ReadsSpans { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.5f);

    /// <summary>Where the shadow falls, y up; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The width of the longest line at <see cref="FontSize"/> without wrapping.</summary>
    public float PreferredWidth => PreferredSize.X;

    /// <summary>The height of the text at <see cref="FontSize"/> and the rectangle's present width.</summary>
    public float PreferredHeight => PreferredSize.Y;

    public override Vector2 PreferredSize
    {
        get
        {
            var (text, style) = (Shaped, Style);
            if (measuredFrom != (text, style))
            {
                measuredFrom = (text, style);
                measured = new Vector2(text.Measure(style with { WrapWidth = float.PositiveInfinity }).Size.X, text.Measure(style).Size.Y);
            }

            return measured;
        }
    }

    /// <summary>The size that the text is drawn at, after any shrinking.</summary>
    public float FittedFontSize => Block.Style.Size;

    /// <summary>The character that a text field's caret stands before, while it shows.</summary>
    internal int? Caret { get; set; }

    internal override int Look => HashCode.Combine(base.Look, Block, Alignment, OutlineColor, OutlineWidth, ShadowColor, ShadowOffset, Caret);

    internal override Rect? Bounds
    {
        get
        {
            var (corner, size) = (TopLeft, Block.Size);
            var margin = OutlineWidth + ShadowOffset.Length() + (FontSize / 4);
            return new Rect(corner.X - margin, -corner.Y - size.Y - margin, size.X + (2 * margin), size.Y + (2 * margin));
        }
    }

    private TextStyle Style => new(
        Font ?? Font.Default,
        FontSize,
        Wraps && Node.Width > 0 ? Node.Width : float.PositiveInfinity,
        LineSpacing,
        Alignment.Shares().X);

    private ShapedText Shaped
    {
        get
        {
            var wanted = (Text, Font: Font ?? Font.Default, ReadsSpans);
            if (shaped is null || shapedFrom != wanted)
            {
                shapedFrom = wanted;
                shaped = new ShapedText(Text, wanted.Font, ReadsSpans);
            }

            return shaped;
        }
    }

    private TextBlock Block
    {
        get
        {
            var (text, style, box) = (Shaped, Style, Node.Size);
            var smallest = ShrinksToFit && box is { X: > 0, Y: > 0 } ? MinFontSize : FontSize;
            if (block is null || setFrom != (text, style, box, smallest, Balances))
            {
                setFrom = (text, style, box, smallest, Balances);
                while (style.Size > smallest && !Fits(text, style, box))
                {
                    style = style with { Size = Math.Max(smallest, style.Size - 1) };
                }

                block = new TextBlock(text, Balances ? Balanced(text, style) : style);
            }

            return block;
        }
    }

    /// <summary>The block's corner in the node's units, with y down.</summary>
    private Vector2 TopLeft
    {
        get
        {
            var rect = Node.Rect;
            return new Vector2(rect.X, -rect.Y - rect.Height) + ((rect.Size - Block.Size) * Alignment.Shares());
        }
    }

    private protected override void Paint(DrawContext context)
    {
        var (text, corner) = (Block, TopLeft);
        context.FlipY();
        if (ShadowOffset != Vector2.Zero)
        {
            DrawBacking(context, text, corner + new Vector2(ShadowOffset.X, -ShadowOffset.Y), ShadowColor);
        }

        if (OutlineWidth > 0)
        {
            DrawBacking(context, text, corner, OutlineColor);
        }

        text.Fill(context, corner, Color);
        if (Caret is { } index)
        {
            var top = corner + text.CaretAt(index);
            context.DrawRect(new Rect(top.X, top.Y, CaretWidth, text.Style.LineHeight), Color);
        }
    }

    private static bool Fits(ShapedText text, TextStyle style, Vector2 box)
    {
        // The air that a font keeps above and below its letters may stick out of the box.
        var (size, splitsWord) = text.Measure(style);
        return !splitsWord && size.X <= box.X + 1 && size.Y - (style.LineHeight - style.Size) <= box.Y + 1;
    }

    /// <summary>The style with the narrowest wrap width that sets the text in no more lines and splits no word.</summary>
    private static TextStyle Balanced(ShapedText text, TextStyle style)
    {
        var (set, splitsWord) = text.Measure(style);
        if (float.IsInfinity(style.WrapWidth) || splitsWord)
        {
            return style;
        }

        var (narrow, wide) = (0f, style.WrapWidth);
        while (wide - narrow > 0.5f)
        {
            var middle = (narrow + wide) / 2;
            var (size, splits) = text.Measure(style with { WrapWidth = middle });
            (narrow, wide) = splits || size.Y > set.Y ? (middle, wide) : (narrow, middle);
        }

        return style with { WrapWidth = wide };
    }

    /// <summary>Draws the letters, grown by the outline, in one colour.</summary>
    private void DrawBacking(DrawContext context, TextBlock text, Vector2 corner, Color color)
    {
        var faded = color with { A = color.A * Color.A };
        var width = 2 * OutlineWidth * text.Style.Size / FontSize;
        text.Draw(context.Canvas, corner, width > 0 ? context.Stroke(faded, width) : context.Fill(faded));
    }
}
