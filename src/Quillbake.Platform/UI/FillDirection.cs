namespace Quillbake.Platform.UI;

/// <summary>The way that a filled image or a slider grows. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
