namespace Quillbake.Platform.UI;

/// <summary>How a host reports what the player does. It all takes effect, in order, from the next frame on.</summary>
public static class InputFeed
{
    /// <summary>Whether a text field is waiting for the keyboard.</summary>
    public static bool WantsText => TextField.Focused is not null || Overlay.IsEditing;

    /// <summary>Moves the pointer to a point of the screen, from its bottom left.</summary>
    public static void MovePointer(Vector2 point) => Add(new(RawInput.Kinds.Move, Point: point));

    public static void Press(MouseButton button = MouseButton.Left) => Add(new(RawInput.Kinds.Press, Button: button));

    public static void Release(MouseButton button = MouseButton.Left) => Add(new(RawInput.Kinds.Release, Button: button));

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public static void Scroll(float notches) => Add(new(RawInput.Kinds.Scroll, Notches: notches));

    public static void PressKey(Key key) => Add(new(RawInput.Kinds.Key, Key: key));

    /// <summary>Enters text that was typed, or pasted from the clipboard.</summary>
    public static void Type(string text) => Add(new(RawInput.Kinds.Text, Text: text));

    private static void Add(RawInput input) => InputState.Current.Pending.Enqueue(input);
}
