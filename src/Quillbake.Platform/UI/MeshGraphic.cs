using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.UI;

/// <summary>A graphic made of coloured triangles, which are asked for again when its rectangle or colour changes.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly MeshBuilder mesh = new();
    private (Rect, Color)? builtFor;
    private (int Version, SKVertices? Triangles) drawn;

    /// <summary>The mesh, brought up to date.</summary>
    public MeshBuilder Mesh
    {
        get
        {
            if (builtFor != (Node.Rect, Color))
            {
                builtFor = (Node.Rect, Color);
                mesh.Clear();
                BuildMesh(mesh);
            }

            return mesh;
        }
    }

    internal override Rect? Bounds => null;

    internal override int Look => HashCode.Combine(base.Look, Mesh.Version);

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void InvalidateMesh() => builtFor = null;

    /// <summary>Fills an empty builder.</summary>
    protected abstract void BuildMesh(MeshBuilder builder);

    private protected override void Paint(DrawContext context)
    {
        if (Mesh.Indices.Count == 0)
        {
            return;
        }

        if (drawn.Triangles is null || drawn.Version != mesh.Version)
        {
            drawn.Triangles?.Dispose();
            drawn = (mesh.Version, CreateTriangles());
        }

        context.Canvas.DrawVertices(drawn.Triangles, SKBlendMode.Dst, context.Fill(Color.White));
    }

    private SKVertices CreateTriangles()
    {
        var corners = mesh.Indices.Select(index => mesh.Vertices[index]).ToList();
        return SKVertices.CreateCopy(
            SKVertexMode.Triangles, [.. corners.Select(corner => corner.Position.ToSkia())], [.. corners.Select(corner => corner.Color.ToSkia())]);
    }
}
