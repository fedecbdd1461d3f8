/*
 * Drives a ScrollView with simulated pointer input and checks where its content ends up. The
 * constructor stacks the rows and plays frames so that the layout can grow the content from height
 * 0 to 1000, which leaves an offset range of 0 at the top to 600 at the end. The tests then drag,
 * flick, turn the wheel or set the position, and read the offset or the events heard.
 */
using Quillbake.Platform.Scene;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.UI;

public sealed class ScrollViewTests : CanvasTest
{
    private readonly ScrollView view;
    private readonly Node content;

    /// <summary>Ten rows of 100 behind a viewport of 400.</summary>
    public ScrollViewTests()
    {
        var node = Empty(Root, 300, 400);
        content = Empty(node, 300, 0);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.Add(new ColumnLayout { Alignment = Alignment.Top });
        content.Add(new FitToContent { Height = true });
        for (var i = 0; i < 10; i++)
        {
            Box(content, Red);
        }

        view = node.Add(new ScrollView { Content = content });
        Host.PlayFrames();
    }

    private float Offset => content.AnchoredPosition.Y;

    [Fact]
    public void ADragScrollsReachesTriggersAndCancelsTheClick()
    {
        var heard = new List<string>();
        content.Children[2].Add<Button>().Clicked += () => heard.Add("click");
        content.Children[2].Add<Trigger>().Add(PointerEventType.BeginDrag, _ => heard.Add("row"));
        view.DragStarted += () => heard.Add("view");

        // The third row spans 0 down to -100 here, so the press lands in its middle, and the 120
        // units of upward travel must become the offset.
        Press(0, -50);
        MoveTo(30, 70);
        Host.Play(1);
        Release();
        Host.Play(1);
        Assert.Equal(120, Offset, 0.1);

        // Scrolled by 120, the same row now spans 120 down to 20. Travel of 5 units still counts
        // as a click, not as a drag.
        Press(0, 70);
        MoveTo(0, 75);
        Release();
        Assert.Equal(["row", "view", "click"], heard);
        // This point is above the viewport's top edge at 200, where the first row would show if it
        // were not clipped.
        AssertShows(Color.Black, 0, 250);
    }

    [Theory]
    [InlineData(10, 200, 500)]
    [InlineData(60, 599.5, 600.5)]
    [InlineData(-40, -0.5, 0.5)]
    public void AFlickBesideTheRowsGlidesAndComesToRestWithinTheEnds(float perFrame, double least, double most)
    {
        Press(120, 0);
        for (var i = 1; i <= 6; i++)
        {
            MoveTo(120, i * perFrame);
        }

        Release();
        Host.Play(4);
        var rest = Offset;
        Host.Play(1);

        Assert.InRange(Offset, least, most);
        Assert.Equal(rest, Offset);
    }

    [Fact]
    public void ThePositionRunsFromOneAtTheTopAndTheWheelStopsAtTheEnds()
    {
        var reported = new List<float>();
        view.Scrolled += position => reported.Add(position.Y);
        Assert.Equal(1, view.VerticalPosition);

        view.VerticalPosition = 0.5f;
        MoveTo(0, 0);
        Assert.Equal(300, Offset, 0.1);

        InputFeed.Scroll(-50);
        Host.Play(1);
        Assert.Equal([0.5f, 0], reported);
    }

    [Fact]
    public void ContentThatBecomesShortReturnsToTheTop()
    {
        view.VerticalPosition = 0;
        // Two rows make 200, less than the viewport's 400, so no offset but 0 is left.
        content.Children.Skip(2).ToList().ForEach(row => row.IsActive = false);
        Host.Play(2);

        Assert.Equal(0, Offset, 0.5);
    }
}
