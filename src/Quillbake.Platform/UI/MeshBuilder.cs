namespace Quillbake.Platform.UI;

/// <summary>Collects the triangles of a <see cref="MeshGraphic"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public IReadOnlyList<MeshVertex> Vertices => vertices;

    /// <summary>Three indices of vertices for each triangle.</summary>
    public IReadOnlyList<int> Indices => indices;

    /// <summary>Changes whenever the mesh does.</summary>
    internal int Version { get; private set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    public void AddVertex(MeshVertex vertex) => vertices.Add(vertex);

    public void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        Version++;
    }

    /// <summary>Adds four corners, given in order round the edge, and the two triangles between them.</summary>
    public void AddQuad(params ReadOnlySpan<MeshVertex> corners)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(corners.Length, 4);
        var first = vertices.Count;
        vertices.AddRange(corners);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
