/*
 * Lays boxes of plain colour under rectangular and picture masks, and checks what shows and what
 * is hit at points chosen inside and outside them. Where nothing is drawn the screen is black.
 */
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.UI;

public sealed class MaskTests : CanvasTest
{
    [Fact]
    public void NestedRectanglesCutDrawingAndHitsButNotACanvasWithItsOwnOrder()
    {
        // The two masks overlap in the middle 100 x 100. The green box is under the outer mask
        // alone, so it shows at -100, below the inner one.
        var outer = Empty(Root, 100, 300).Add<BoxMask>();
        var inner = Empty(outer.Node, 300, 100).Add<BoxMask>();
        var box = Box(inner.Node, Red, 400, 400).Node;
        Box(outer.Node, Green, 400, 20, y: -100);
        Box(Root, Blue, 20, 20, x: 300);

        AssertShows(Red);
        AssertShows(Color.Black, 100, 0);
        AssertShows(Color.Black, 0, 100);
        AssertShows(Green, 0, -100);
        AssertShows(Blue, 300);
        Assert.Equal(box, UIEvents.HitAt(At(0, 0)));
        Assert.Null(UIEvents.HitAt(At(100, 0)));

        // The canvas takes the box out of both masks, so it shows at a corner that each of them
        // cut off.
        box.Add(new Canvas { HasOwnOrder = true });
        AssertShows(Red, 100, 100);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ASpriteMaskKeepsOrRemovesWhatItsPictureCovers(bool isInverted, bool showsOutside)
    {
        Box(Root, Blue, 400, 400);
        var shape = Box(Root, Color.White);
        shape.Sprite = Picture("w.", "..");
        var mask = shape.Node.Add(new Mask { IsInverted = isInverted });
        Box(shape.Node, Red, 300, 300).ShowsOutsideMask = showsOutside;
        // The picture covers just the upper left quarter, so (-25, 25) is inside and (25, -25)
        // outside although both are on the mask's node. Either setting swaps the two colours.
        var (inside, outside) = isInverted || showsOutside ? (Blue, Red) : (Red, Blue);

        AssertShows(inside, -25, 25);
        AssertShows(outside, 25, -25);
        AssertShows(outside, 120, 0);

        mask.IsEnabled = false;
        AssertShows(Red, -25, 25);
        AssertShows(Red, 120, 0);
    }

    [Fact]
    public void AMaskCanOverrideWhereItAndItsChildrenAreHit()
    {
        var shape = Box(Root, Color.White).Node;
        shape.Add<HollowMask>();
        var child = Box(shape, Red, 300, 300).Node;

        // The centre is refused for the mask and its child alike. At 120 the point is beyond the
        // mask's box but within the child's.
        Assert.Empty(UIEvents.HitsAt(At(0, 0)));
        Assert.Equal([child], UIEvents.HitsAt(At(120, 0)));
    }

    private sealed class HollowMask : Mask
    {
        public override bool AllowsHit(Vector2 screenPoint) => !Contains(screenPoint);
    }
}
