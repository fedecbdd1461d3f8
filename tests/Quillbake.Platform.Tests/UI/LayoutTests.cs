/*
 * Builds rows, columns and grids of empty nodes, plays a frame so that the layouts run, and
 * compares the children's local positions with sums done by hand. Positions are those of node
 * centres unless a pivot is set, with y pointing up.
 */
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.UI;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// Padding leaves 380 x 180, and the children are 50 and 110 wide. From the left edge at -190
    /// their centres are -190 + 25 = -165 and -140 + 55 = -85. When spread, each gets half of the
    /// spare 220, which puts the centres at -110 and 80.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, false, -165, -85, 65)]
    [InlineData(Alignment.Center, false, -55, 25, 0)]
    [InlineData(Alignment.BottomRight, false, 55, 135, -65)]
    [InlineData(Alignment.Left, true, -110, 80, 0)]
    public void ARowAlignsItsActiveChildren(Alignment alignment, bool spreads, float firstX, float secondX, float y)
    {
        var row = Empty(Root, 400, 200);
        row.Add(new RowLayout { Alignment = alignment, Spreads = spreads, Padding = new Insets(10) });
        var first = Empty(row, 50, 50);
        Empty(row).IsActive = false;
        Empty(row).Add(new LayoutItem { IsIgnored = true });
        // The preferred width of 110 is used in place of the node's own 5.
        var second = Empty(row, 5, 50).Add(new LayoutItem { PreferredWidth = 110 }).Node;

        Host.PlayFrames();

        Assert.Equal([new(firstX, y), new(secondX, y)], Places(first, second));
    }

    [Fact]
    public void ARowShrinksOnlyWhileItIsOverfull()
    {
        var row = Empty(Root, 200, 50);
        row.Add(new RowLayout { ShrinksToFit = true });
        var child = Empty(row, 400, 50);
        Host.PlayFrames();
        Assert.Equal(0.5f, row.LocalScale.X);

        // Fitting 100 into 200 would allow a scale of 2, but the row goes no higher than 1.
        child.Width = 100;
        Host.PlayFrames();

        Assert.Equal(1, row.LocalScale.X);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrame()
    {
        var column = Empty(Root, 250, 0);
        // With the pivot at the top, positions count down from the top edge and stay put as the
        // height grows.
        column.Pivot = new Vector2(0, 1);
        column.Add(new FitToContent { Height = true });
        column.Add(new ColumnLayout { Spacing = 5 });
        var grid = Empty(column, 250, 0);
        grid.Add(new FitToContent { Height = true });
        grid.Add(new GridLayout { Spacing = new Vector2(20) });
        var cells = Enumerable.Range(0, 3).Select(_ => Empty(grid, 1, 1)).ToArray();
        var footer = Empty(column, 50, 50);

        Host.PlayFrames();
        // Cells are 100 wide with gaps of 20, so two fit in 250 and the third starts a second row.
        // The grid is 220 high, the column 220 + 5 + 50 = 275, and the footer's centre lies at
        // -(220 + 5 + 25).
        Assert.Equal([new(-75, 60), new(45, 60), new(-75, -60)], Places(cells));
        Assert.Equal((275, -250), (column.Height, footer.LocalPosition.Y));

        cells[0].IsActive = false;
        Host.PlayFrames();
        Assert.Equal((155, -130), (column.Height, footer.LocalPosition.Y));
    }

    [Fact]
    public void AChildMovedAwayStaysUntilThePlacesChange()
    {
        var row = Empty(Root).Add<RowLayout>();
        var child = Empty(row.Node);
        Host.PlayFrames();

        // The layout's result is unchanged, so it does not write the place again until it is
        // invalidated.
        child.LocalPosition = new Vector3(40, 0, 0);
        Host.PlayFrames();
        Assert.Equal(40, child.LocalPosition.X);

        row.Invalidate();
        Host.PlayFrames();
        Assert.Equal(0, child.LocalPosition.X);
    }

    private static IEnumerable<Vector2> Places(params Node[] nodes) => nodes.Select(node => node.LocalPosition.XY);
}
