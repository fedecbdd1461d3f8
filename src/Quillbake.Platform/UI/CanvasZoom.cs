namespace Quillbake.Platform.UI;

/// <summary>Scales the root canvas beside it so that a design made for one size fills the screen.</summary>
public sealed class CanvasZoom : Component
{
    public Vector2 ReferenceSize { get; set; } = new(Screen.Width, Screen.Height);

    /// <summary>Which side is made to match the screen's: 0 the width, 1 the height.</summary>
    public float Match { get; set; } = 1;

    public float Factor => MathF.Pow(Screen.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Screen.Height / ReferenceSize.Y, Match);
}
