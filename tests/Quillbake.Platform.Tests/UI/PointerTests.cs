/*
 * Sends simulated pointer, touch and key input to nodes on a canvas and checks which of them hear
 * which events. Listen records the events of a node in order, and AddButton counts clicks in one
 * field shared by the buttons of a test. Input is queued and handled when a frame is played, so
 * several presses may be fed before one. Some tests compare the events with the polled state of
 * Input, which follows different rules.
 */
using Quillbake.Platform.Scene;
using Quillbake.Platform.UI;
using static Quillbake.Platform.UI.PointerEventType;

namespace Quillbake.Platform.Tests.UI;

public sealed class PointerTests : CanvasTest
{
    private int clicks;

    [Fact]
    public void TheNearestHandlerAboveTheFrontmostHitTakesTheClick()
    {
        var outer = Listen(Box(Root, Red, 400, 400).Node, Click);
        var button = AddButton(Empty(Root.Children[0]));
        button.Node.Add(new Label { Text = "Go" });

        Tap();
        Assert.Equal((1, 0), (clicks, outer.Count));

        // A button that is not interactable still takes the click, so nothing reaches the box
        // behind it.
        button.IsInteractable = false;
        Tap();
        Assert.Equal((1, 0), (clicks, outer.Count));

        Tap(150);
        Assert.Single(outer);

        // A fully clear box is still hit. Neither it nor its parent handles clicks, and the search
        // goes up through parents, not to the sibling behind.
        Box(Root, Color.Clear, 400, 400);
        Tap(150);
        Assert.Single(outer);
    }

    [Fact]
    public void APressedButtonShrinksButKeepsItsEdgeUnderTheFinger()
    {
        AddButton(Box(Root, Red, 400, 100).Node);

        // The point is 3 inside the edge, so the pressed, smaller button no longer covers it and
        // black shows. The release there must still count as a click.
        Press(197);
        Host.Play(0.2);
        AssertShows(Color.Black, 197);
        Release();
        Host.Play(0.2);

        Assert.Equal(1, clicks);
        AssertShows(Red, 197);
    }

    [Fact]
    public void OnlyThePartOfAButtonThatIsOnTheScreenTakesTaps()
    {
        // The button straddles the left edge of the screen at -360, so -380 is off the screen and
        // -340 on it.
        AddButton(Box(Root, Red, x: -360).Node);

        Tap(-380);
        Tap(-340);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The pointer moves 40 in both rows and stays on the button. In the second the button moves
    /// along with it, as in a scrolled list, and that cancels the click.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 0)]
    public void ASlipOnAButtonClicksButAPanThatCarriesItDoesNot(float carried, int expectedClicks)
    {
        var button = AddButton(Box(Root, Red).Node);

        Press();
        button.Node.AnchoredPosition = new(carried, 0);
        MoveTo(40, 0);
        Release();

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void ADragAcrossNodesEntersAndExitsThemAndClicksNone()
    {
        var first = Listen(Box(Root, Red).Node, Enter, Exit, Down, Up, Click);
        var second = Listen(Box(Root, Red, x: 200).Node, Enter, Exit, Down, Up, Click);

        Press();
        MoveTo(200, 0);
        Release();

        // The release goes to the node that was pressed, though the pointer has left it; the
        // second node hears neither Up nor Click.
        Assert.Equal([Enter, Down, Exit, Up], first);
        Assert.Equal([Enter], second);
    }

    [Fact]
    public void ClicksWithinOneFrameAreAllSeenAndPollingSeesEachEdgeAlone()
    {
        AddButton(Box(Root, Red).Node);
        InputFeed.MovePointer(At(0, 0));
        for (var i = 0; i < 2; i++)
        {
            InputFeed.Press();
            InputFeed.Release();
        }

        // Select is lazy, so the frames are played when ToList runs. Each click is counted in the
        // frame of its press, while polling sees the release one frame later.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            Host.PlayFrames();
            return (Input.WasPressed(), Input.WasReleased(), clicks);
        });

        Assert.Equal([(true, false, 1), (false, true, 1), (true, false, 2), (false, true, 2), (false, false, 2)], frames.ToList());
    }

    [Fact]
    public void TheSwitchStopsEventsAndTheBackKeyButNotRawButtons()
    {
        var events = Listen(Box(Root, Red).Node, Down, Up, Click, Cancel);
        Press();
        UIEvents.IsEnabled = false;
        Release();
        InputFeed.PressKey(Key.Back);
        Press();
        Assert.True(Input.WasPressed());
        Assert.False(Input.WasBackPressed);

        UIEvents.IsEnabled = true;
        InputFeed.PressKey(Key.Back);
        // This lets go of a press made while the switch was off, so no Up is heard.
        Release();
        Assert.True(Input.WasBackPressed);
        Assert.Equal([Down, Cancel], events);

        UIEvents.IsEnabled = false;
        // The receiver now takes events even though the switch is off.
        Root.Get<HitReceiver>()!.IgnoresInputSwitch = true;
        Tap();
        Assert.Equal([Down, Cancel, Down, Up, Click], events);
    }

    [Fact]
    public void APressMadeWhileTheSwitchIsOffStaysOutOfTheEventsUntilItIsLetGo()
    {
        var events = Listen(Box(Root, Red).Node, Down, Enter);
        UIEvents.IsEnabled = false;
        Press();
        UIEvents.IsEnabled = true;
        // The pointer is still down from before, yet the move brings an Enter and no Down.
        MoveTo(10, 10);
        Assert.False(UIEvents.IsPressing);
        Assert.Equal([Enter], events);

        Release();
        Press();
        Assert.True(UIEvents.IsPressing);
        UIEvents.IsEnabled = false;
        Assert.False(UIEvents.IsPressing);
    }

    [Fact]
    public void AHandlerMayDestroyItsNodeOrPassTheClickOn()
    {
        AddButton(Box(Root, Red).Node);
        var cover = Box(Root, Green).Node;
        // The first tap reaches the button through the cover, which destroys itself and sends the
        // click on; the second lands on the button directly.
        cover.Add<Trigger>().Add(Click, click =>
        {
            var below = UIEvents.HitsAt(click.Position).First(node => node != click.Hit);
            cover.DestroyNow();
            UIEvents.Send(UIEvents.HandlerOf(below, Click), Click, click);
        });

        Tap();
        Tap();

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AnOverlayControlKeepsThePointerFromTheScene()
    {
        AddButton(Box(Root, Red, 720, 1280).Node);
        var (presses, command) = (0, "");
        // The text field returns the edited text, which has to be stored and handed back on the
        // next pass.
        Overlay.Pass += () =>
        {
            presses += Overlay.Button(new Rect(0, 0, 720, 100), "Run") ? 1 : 0;
            command = Overlay.TextField(new Rect(0, 100, 720, 100), command);
        };

        // Overlay rectangles count down from the top, so 600 above the centre is 40 from the top,
        // on "Run", and 500 is 140, in the text field. The button behind fills the screen but gets
        // no click.
        Tap(0, 600);
        Tap(0, 500);
        InputFeed.Type("level");
        InputFeed.PressKey(Key.Backspace);
        Host.PlayFrames();

        Assert.Equal((1, "leve", 0), (presses, command, clicks));
    }

    private static List<PointerEventType> Listen(Node node, params PointerEventType[] types)
    {
        var heard = new List<PointerEventType>();
        // The types share one Trigger on the node, so the list keeps the order in which they were
        // heard.
        Array.ForEach(types, type => node.GetOrAdd<Trigger>().Add(type, _ => heard.Add(type)));
        return heard;
    }

    private Button AddButton(Node node)
    {
        var button = node.Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }
}
