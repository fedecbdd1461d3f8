namespace Quillbake.Game.Core.Utilities;

/// <summary>Marks a clickable node with what the click belongs to.</summary>
public sealed class SceneObjectConnecter : Component
{
    /// <summary>The picture that a click animates.</summary>
    public Image? image { get; set; }

    /// <summary>The root of the building or character.</summary>
    public Node? root { get; set; }
}
