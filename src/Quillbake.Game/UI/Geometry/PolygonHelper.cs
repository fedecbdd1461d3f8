namespace Tarsel.UIExtensions;

/// <summary>Turns circles and smooth curves into the triangles of a mesh.</summary>
public static class PolygonHelper
{
    /// <summary>How far a chain's control points reach towards the midpoints of its legs.</summary>
    private const float Smoothness = 0.6f;

    private static readonly Color QuadColor = new(0, 0, 1);

    /// <summary>Adds a triangle for every three vertices.</summary>
    public static void AddUIVertexTriangles(MeshBuilder vh, IEnumerable<MeshVertex> verts)
    {
        foreach (var corners in verts.Chunk(3).Where(corners => corners.Length == 3))
        {
            AddUIVertexTriangle(vh, corners);
        }
    }

    /// <summary>Adds a triangle over the first three vertices.</summary>
    public static void AddUIVertexTriangle(MeshBuilder vh, IReadOnlyList<MeshVertex> verts)
    {
        var first = vh.Vertices.Count;
        for (var i = 0; i < 3; i++)
        {
            vh.AddVertex(verts[i]);
        }

        vh.AddTriangle(first, first + 1, first + 2);
    }

    public static void vertex(List<MeshVertex> vertices, float x, float y, Color color) => vertices.Add(new(new Vector2(x, y), color));

    /// <inheritdoc cref="circle(MeshBuilder, float, float, float, int, Color, bool)"/>
    public static void circle(MeshBuilder vh, Vector2 pos, float radius, Color color, bool filled) => circle(vh, pos.X, pos.Y, radius, color, filled);

    /// <inheritdoc cref="circle(MeshBuilder, float, float, float, int, Color, bool)"/>
    public static void circle(MeshBuilder vh, float x, float y, float radius, Color color, bool filled) =>
        circle(vh, x, y, radius, Math.Max(1, (int)(6 * MathF.Cbrt(radius))), color, filled);

    /// <summary>Adds a disc as a fan of triangles, whatever <paramref name="filled"/> says.</summary>
    public static void circle(MeshBuilder vh, float x, float y, float radius, int segments, Color color, bool filled)
    {
        List<MeshVertex> fan = [];
        for (var k = 0; k < segments; k++)
        {
            vertex(fan, x, y, color);
            Rim(k);
            Rim((k + 1) % segments);
        }

        AddUIVertexTriangles(vh, fan);

        void Rim(int k)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / segments);
            vertex(fan, x + radius * cos, y + radius * sin, color);
        }
    }

    /// <summary>A smooth chain through the points: one curve from each to the next.</summary>
    public static List<BezierUtils> CreateBeziers(IReadOnlyList<Vector2> points)
    {
        List<BezierUtils> chain = [];
        for (var k = 1; k < points.Count; k++)
        {
            chain.Add(getBezier(points[k - 1], points[k - 1] + Handle(k - 1), points[k] - Handle(k), points[k]));
        }

        return chain;

        // Half the way from the midpoint of the leg before a point to that of the leg after it, shortened; none at the ends.
        Vector2 Handle(int j) => j == 0 || j == points.Count - 1 ? Vector2.Zero : (points[j + 1] - points[j - 1]) / 4 * Smoothness;
    }

    public static BezierUtils getBezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) => new(p0, p1, p2, p3);

    public static void DrawBeziers(MeshBuilder vh, IReadOnlyList<Vector2> points, int segment, float width) =>
        CreateBeziers(points).ForEach(bezier => DrawBezier(vh, bezier, segment, width));

    /// <summary>Adds a strip of <paramref name="segment"/> quads along a curve.</summary>
    public static void DrawBezier(MeshBuilder vh, BezierUtils bezier, int segment, float width)
    {
        for (var i = 0; i < segment; i++)
        {
            vh.AddQuad(GetQuad([Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1)]));
        }

        Vector2 Edge(int k, int side)
        {
            var t = (float)k / segment;
            return bezier.getPosition(t) + rotate90(nor(new Vector2(bezier.beze_speed_x(t), bezier.beze_speed_y(t))), side) * width / 2;
        }
    }

    public static MeshVertex[] GetQuad(IReadOnlyList<Vector2> vertPos) =>
        [.. Enumerable.Range(0, 4).Select(i => new MeshVertex(vertPos[i], QuadColor, new Vector2(i / 2, i % 2)))];

    public static Vector2 nor(Vector2 vec) => vec == Vector2.Zero ? vec : Vector2.Normalize(vec);

    public static Vector2 cpy(Vector2 vec) => vec;

    /// <summary>A quarter turn: clockwise for a negative direction, otherwise anticlockwise.</summary>
    public static Vector2 rotate90(Vector2 vec, int dir) => dir < 0 ? new(vec.Y, -vec.X) : new(-vec.Y, vec.X);
}
