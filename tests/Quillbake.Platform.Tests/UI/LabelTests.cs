/*
 * Checks how labels measure, wrap, shrink and draw their text. Expected sizes come from measuring
 * words with the same default font, so they do not depend on the font's actual widths. Most checks
 * read the label straight after a change, with no frame played; the drawing test samples a
 * screenshot instead.
 */
using Quillbake.Platform.Rendering;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.UI;

public sealed class LabelTests : CanvasTest
{
    private const float Size = 40;

    [Theory]
    [InlineData("soup", "soup", 1)]
    [InlineData("soup soup soup", "soup soup", 2)]
    [InlineData("soup\r\n\nsoup", "soup soup", 3)]
    [InlineData("oooooo", "oo", 3)]
    [InlineData("<color=#FF0000>soup</color> soup", "soup soup", 1)]
    public void TheHeightIsKnownAtOnce(string text, string widest, int lines)
    {
        // The label is exactly as wide as the widest line expected. "\r\n" is one break and an
        // empty line has height, so the third row gives 3. A word too long for the width is split,
        // and tags take no room.
        var label = Empty(Root, Font.Default.MeasureWidth(widest, Size)).Add(new Label { FontSize = Size });
        // Read before the text is set, to serve as the height of one line.
        var lineHeight = label.PreferredHeight;

        label.Text = text;

        Assert.Equal(lines, label.PreferredHeight / lineHeight, 0.01);
    }

    /// <summary>
    /// A preferred width ignores the node's own 10. A tag with an unknown colour is shown as plain
    /// text together with its closing tag, and so is a lone "&lt;".
    /// </summary>
    [Theory]
    [InlineData("a\nlonger line", "longer line")]
    [InlineData("<color=red>a<color=#00FF00>b</color></color>", "ab")]
    [InlineData("<color=soup>1 < 2</color>", "<color=soup>1 < 2</color>")]
    public void TheWidthIsThatOfTheLongestLineAsShown(string text, string shown)
    {
        var label = Empty(Root, 10).Add(new Label { FontSize = Size, Text = text });

        Assert.Equal(Font.Default.MeasureWidth(shown, Size), label.PreferredWidth, 0.01);
    }

    [Fact]
    public void ALongWordShrinksRatherThanSplitsButNotBelowTheMinimum()
    {
        // The width is what the word needs at size 30, so 40 shrinks to exactly that.
        var label = Empty(Root, Font.Default.MeasureWidth("casserole", 30), 500).Add(new Label { FontSize = Size, Text = "casserole" });
        Assert.Equal(30, label.FittedFontSize);

        label.Node.Size = new Vector2(5);
        Assert.Equal(label.MinFontSize, label.FittedFontSize);

        label.Node.Size = new Vector2(700, Size);
        Assert.Equal(Size, label.FittedFontSize);
    }

    [Fact]
    public void ABalancedLabelSharesItsWordsEvenlyAmongAsManyLines()
    {
        // Room for three words gives lines of three and one. Balancing gives two and two: still
        // two lines, but narrower by the difference between three words and two.
        var label = Empty(Root, Font.Default.MeasureWidth("soup soup soup", Size) + 1, 500)
            .Add(new Label { FontSize = Size, Text = "soup soup soup soup" });
        var greedy = label.Bounds!.Value;

        label.Balances = true;
        var balanced = label.Bounds!.Value;

        Assert.Equal(greedy.Height, balanced.Height);
        Assert.Equal(Font.Default.MeasureWidth("soup soup soup", Size) - Font.Default.MeasureWidth("soup soup", Size), greedy.Width - balanced.Width, 0.5);
    }

    [Fact]
    public void SpansAndTheOutlineAreDrawnWhereTheAlignmentSays()
    {
        Empty(Root, 400, 400).Add(new Label
        {
            Text = "H<color=#FF0000>H</color>",
            FontSize = 80,
            Alignment = Alignment.TopRight,
            Color = Green,
            OutlineColor = Blue,
            OutlineWidth = 4,
        });

        var (red, green, blue) = (PixelsOf(Red), PixelsOf(Green), PixelsOf(Blue));

        Assert.True(green.Max(pixel => pixel.X) < red.Min(pixel => pixel.X));
        Assert.True(blue.Max(pixel => pixel.X) > red.Max(pixel => pixel.X));
        // The label reaches 200 right and up from the centre, so this is the box of 150 x 100 in
        // its top right corner. The outline is left out, as it may reach past the letters.
        Assert.All(red.Concat(green), pixel => Assert.True(new Rect(At(50, 100), new Vector2(150, 100)).Contains(pixel)));
    }

    private static List<Vector2> PixelsOf(Color color)
    {
        var shot = Screenshot.Take();
        // Looks at every fourth pixel each way, 180 x 320 points over 720 x 1280; i = 181 is pixel
        // (4, 4). The exact match leaves out blended edges.
        return [.. Enumerable.Range(0, 180 * 320)
            .Select(i => new Vector2(i % 180, i / 180) * 4)
            .Where(pixel => shot.GetPixel((int)pixel.X, (int)pixel.Y) == color)];
    }
}
