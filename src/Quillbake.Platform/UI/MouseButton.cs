namespace Quillbake.Platform.UI;

/// <summary>A button of the mouse. The left one is the finger.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
