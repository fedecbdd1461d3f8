namespace Quillbake.Platform.UI;

/// <summary>A corner of a <see cref="MeshGraphic"/>'s triangle, in the node's units.</summary>
public readonly record struct MeshVertex(Vector2 Position, Color Color, Vector2 Uv = default);
