namespace Quillbake.Platform.UI;

/// <summary>Lets the pointer hit the graphics of the canvas beside it. Every canvas, nested or not, needs its own.</summary>
public sealed class HitReceiver : Component
{
    /// <summary>Whether the canvas still gets events while <see cref="UIEvents.IsEnabled"/> is off, as the platform's own cards do.</summary>
    public bool IgnoresInputSwitch { get; set; }
}
