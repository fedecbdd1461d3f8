namespace Quillbake.Platform.UI;

/// <summary>What a node asks of the layout that it lies in.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Whether the layout leaves the node alone.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>The width to give it; negative for no wish.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>The height to give it; negative for no wish.</summary>
    public float PreferredHeight { get; set; } = -1;

    internal Vector2 Override(Vector2 size) => new(PreferredWidth < 0 ? size.X : PreferredWidth, PreferredHeight < 0 ? size.Y : PreferredHeight);
}
