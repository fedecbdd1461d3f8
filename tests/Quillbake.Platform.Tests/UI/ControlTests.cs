/*
 * Drives a slider, a toggle and a text field with simulated pointer and key input, and checks both
 * their values and the nodes that show them. Input is queued and takes effect when a frame is
 * played, which Tap, Press and MoveTo do themselves.
 */
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.UI;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void ASliderClampsAndMovesOnlyByItsHandle()
    {
        var track = Box(Root, Red, 200, 40).Node;
        var fill = Box(track, Green, 0, 40).Node;
        var slider = track.Add(new Slider { Value = 5, Max = 10, Fill = fill });
        var changes = new List<float>();
        slider.Changed += changes.Add;

        // Without a handle the tap changes nothing, and the fill stays at 5 / 10 of 200.
        Tap(80);
        Assert.Equal((5, 100), (slider.Value, fill.Width));

        slider.Handle = Empty(track, 20, 20);
        // With a handle set, a press elsewhere on the track counts too: -50 is a quarter of the
        // way along, giving 2.5. Both 900 and 99 clamp to 10, and the second reports no change.
        Press(-50);
        MoveTo(900, 0);
        slider.Value = 99;

        Assert.Equal([2.5f, 10], changes);
        Assert.Equal((200, 100), (fill.Width, slider.Handle.LocalPosition.X));
    }

    [Fact]
    public void ACopiedToggleFlipsItsOwnMark()
    {
        var source = Box(Root, Red).Node;
        source.Add(new Toggle { Mark = Empty(source) });
        var copy = source.Clone(Root);

        // The copy lies in front and takes the tap, so its mark has to point to its own child, not
        // the source's.
        Tap();

        Assert.True(copy.Children[0].IsActive);
        Assert.False(source.Children[0].IsActive);
    }

    [Fact]
    public void AFieldValidatesEveryPastedCharacterAndTakesTheBackKey()
    {
        var node = Box(Root, Red).Node;
        var label = Empty(node).Add<Label>();
        var field = node.Add(new TextField { MaxLength = 4, Validator = (_, _, typed) => char.IsLetter(typed) ? char.ToUpper(typed) : '\0' });
        string? ended = null;
        field.EditEnded += text => ended = text;

        InputFeed.Type("unheard");
        Host.PlayFrames();
        Tap();
        // The validator drops "1" and the line break, and the limit drops "ef", leaving ABCD. Left
        // and Backspace remove the C, and x goes in as X: ABXD.
        InputFeed.Type("a1b\ncdef");
        InputFeed.PressKey(Key.Left);
        InputFeed.PressKey(Key.Backspace);
        InputFeed.Type("x");
        InputFeed.PressKey(Key.Back);
        Host.PlayFrames();

        Assert.Equal(("ABXD", "ABXD"), (label.Text, ended));
        Assert.False(Input.WasBackPressed);
    }
}
