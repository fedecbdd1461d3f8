namespace Quillbake.Platform.UI;

/// <summary>What the pointer did to a node.</summary>
public enum PointerEventType
{
    /// <summary>It came over the node or something below it, with the button held or not.</summary>
    Enter,
    Exit,
    Down,

    /// <summary>The press that began on the node ended, wherever the pointer is by then.</summary>
    Up,

    /// <summary>It went down and came up on the node without scrolling anything.</summary>
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,

    /// <summary>UI events were switched off during a press, which therefore gets no <see cref="Up"/> or <see cref="EndDrag"/>.</summary>
    Cancel,
}
