/*
 * Checks that what is drawn on top and what a hit test finds agree, and where they are meant to
 * differ. The tests overlap boxes at the centre of the scene, change a canvas, a group or a
 * transform, then compare the colour shown at a point with the nodes UIEvents returns there,
 * topmost first. With equal orders the box added later is in front.
 */
using Quillbake.Platform.Rendering;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.UI;

public sealed class SortingTests : CanvasTest
{
    [Fact]
    public void ANestedCanvasLiftsItsTreeForDrawingAndHitsUntilItIsRemoved()
    {
        var (back, front) = (Box(Root, Red), Box(Root, Green));
        AssertShows(Green);
        Assert.Equal([front.Node, back.Node], UIEvents.HitsAt(At(0, 0)));

        var canvas = back.Node.Add(new Canvas { HasOwnOrder = true, SortingOrder = 1 });
        AssertShows(Red);
        // The nested canvas is drawn on top, yet its tree takes no hits until it has a HitReceiver
        // of its own.
        Assert.Equal([front.Node], UIEvents.HitsAt(At(0, 0)));

        back.Node.Add<HitReceiver>();
        Assert.Equal([back.Node, front.Node], UIEvents.HitsAt(At(0, 0)));

        canvas.DestroyNow();
        AssertShows(Green);
        Assert.Equal(front.Node, UIEvents.HitAt(At(0, 0)));
    }

    [Theory]
    [InlineData("the front's switch")]
    [InlineData("the back's own order")]
    [InlineData("its canvas's order")]
    [InlineData("whether its canvas has an order of its own")]
    public void AHitTestFindsWhatASettingChangedSinceTheLastOneWhileTheSceneKeptItsShape(string change)
    {
        var (back, front) = (Box(Root, Red), Box(Root, Green));
        back.Node.Add<HitReceiver>();
        // In the case of the canvas's order both sides start at order 0, so the later box wins. In
        // the other cases the order of 1 has no effect while HasOwnOrder is false.
        var canvas = back.Node.Add(new Canvas { HasOwnOrder = change == "its canvas's order", SortingOrder = change == "its canvas's order" ? 0 : 1 });
        // This first hit test has to come before the change: an ordering remembered from it would
        // make the last assertion fail.
        Assert.Equal(front.Node, UIEvents.HitAt(At(0, 0)));

        switch (change)
        {
            case "the front's switch":
                front.IsHitTarget = false;
                break;
            case "the back's own order":
                back.SortingOrder = 1;
                break;
            case "its canvas's order":
                canvas.SortingOrder = 1;
                break;
            default:
                canvas.HasOwnOrder = true;
                break;
        }

        Assert.Equal(back.Node, UIEvents.HitAt(At(0, 0)));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ALineSortsAmongTheCanvases(int? order, bool isInFront)
    {
        Empty(Root).Add(new Line { Points = [new(-80, 0, 0), new(80, 0, 0)], Color = Red, SortingOrder = order });
        Box(Root, Green);

        AssertShows(isInFront ? Red : Green);
        // At 70 the line reaches past the box, which proves that it is drawn even where the box
        // hides its middle.
        AssertShows(Red, 70);
    }

    [Fact]
    public void ADisabledCanvasHidesItsTreeWithoutDeactivatingIt()
    {
        var holder = Empty(Root);
        holder.Add<HitReceiver>();
        holder.Add<Canvas>().IsEnabled = false;
        var box = Box(holder, Red);

        AssertShows(Color.Black);
        Assert.Empty(UIEvents.HitsAt(At(0, 0)));
        Assert.True(box.IsRunning);
    }

    [Fact]
    public void GroupsMultiplyAlphaAndOnlyTheirSwitchStopsHits()
    {
        var outer = Empty(Root).Add(new Group { Alpha = 0.5f });
        var inner = Box(outer.Node, Red).Node.Add(new Group { Alpha = 0.5f });
        // Red is 0.5 * 0.5 = 0.25 over black.
        AssertShows(new Color(0.25f, 0, 0));

        outer.Alpha = 0;
        // An alpha of 0 hides the box but leaves it open to hits; TakesHits is what closes it.
        Assert.Equal(inner.Node, UIEvents.HitAt(At(0, 0)));
        outer.TakesHits = false;
        Assert.Null(UIEvents.HitAt(At(0, 0)));

        inner.IgnoresParents = true;
        // Only the inner alpha of 0.5 counts now, although the outer group still has alpha 0 and
        // takes no hits.
        AssertShows(new Color(0.5f, 0, 0));
        Assert.Equal(inner.Node, UIEvents.HitAt(At(0, 0)));
    }

    [Fact]
    public void HitsFollowTurnedAndMirroredNodesAndMissCollapsedOnes()
    {
        var bar = Box(Root, Red, 300, 20).Node;
        bar.Angle = 45;
        // The z scale of 0 is deliberate: a flat node must still be hit, unlike one whose x and y
        // collapse below.
        bar.LocalScale = new Vector3(-1, 1, 0);
        AssertShows(Red, 80, 80);
        // The point is about 113 from the centre along the turned bar, within its half length of
        // 150. Its mirror image below is 113 off the bar's axis, far beyond the half height of 10.
        Assert.Equal(bar, UIEvents.HitAt(At(80, 80)));
        Assert.Null(UIEvents.HitAt(At(80, -80)));

        bar.SetScale(0);
        Assert.Null(UIEvents.HitAt(At(0, 0)));
    }
}
