namespace Quillbake.Platform.UI;

/// <summary>The pointer at the moment of an event. Points are on the screen, from its bottom left.</summary>
public sealed record PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>The movement since the previous event.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The frontmost hit target under the pointer.</summary>
    public Node? Hit { get; init; }

    public bool IsDragging { get; init; }

    /// <summary>The notches that the wheel turned, in a <see cref="PointerEventType.Scroll"/> event.</summary>
    public float Wheel { get; init; }
}
