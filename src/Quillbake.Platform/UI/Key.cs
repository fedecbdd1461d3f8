namespace Quillbake.Platform.UI;

/// <summary>The keys that do something other than type a character.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
