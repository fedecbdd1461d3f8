namespace Quillbake.Platform.UI;

/// <summary>
/// The mouse and the keyboard in this frame. A press and its release never show in the same frame, however quick the
/// click, so code that polls sees both. Only the back key heeds <see cref="UIEvents.IsEnabled"/>.
/// </summary>
public static class Input
{
    /// <summary>The pointer on the screen, from its bottom left.</summary>
    public static Vector2 PointerPosition => InputState.Current.Pointer;

    /// <summary>The notches that the wheel turned; away from the player is positive.</summary>
    public static float Wheel => InputState.Current.Wheel;

    public static bool WasBackPressed => InputState.Current.IsBackPressed && UIEvents.IsEnabled;

    public static bool IsHeld(MouseButton button = MouseButton.Left) => InputState.Current.Buttons[(int)button].IsHeld;

    public static bool WasPressed(MouseButton button = MouseButton.Left) => InputState.Current.Buttons[(int)button].WasPressed;

    public static bool WasReleased(MouseButton button = MouseButton.Left) => InputState.Current.Buttons[(int)button].WasReleased;
}
