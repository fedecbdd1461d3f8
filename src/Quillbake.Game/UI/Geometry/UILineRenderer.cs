namespace Quillbake.Game.UI.Geometry;

/// <summary>A line of even thickness through points that are given as fractions of its rectangle.</summary>
public sealed class UILineRenderer : MeshGraphic
{
    public float LineThikness { get; set; } = 15;

    public bool UseMargins { get; set; }

    /// <summary>What is taken off the rectangle's width and height, half on each side.</summary>
    public Vector2 Margin { get; set; }

    public Vector2[] Points { get; set; } = [];

    public void UpdatePoint(IEnumerable<Vector2> ps)
    {
        Points = [.. ps];
        Refresh();
    }

    public void Refresh() => InvalidateMesh();

    /// <summary>Turns a point about a pivot by angles in degrees.</summary>
    public Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return pivot + Vector3.Transform(point - pivot, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    /// <summary>Appends a vertex in this graphic's colour for each position.</summary>
    public void SetVbo(List<MeshVertex> vbo, IEnumerable<Vector2> vertices) => vbo.AddRange(vertices.Select(position => new MeshVertex(position, Color)));

    protected override void BuildMesh(MeshBuilder builder)
    {
        if (Points.Length < 2)
        {
            Points = [Vector2.Zero, new Vector2(100, 100)];
        }

        var margin = UseMargins ? Margin : Vector2.Zero;
        Vector2[] placed = [.. Points.Select(point => margin / 2 - Node.Pivot * Node.Size + (Node.Size - margin) * point)];
        List<MeshVertex> vbo = [];
        foreach (var (from, to) in placed.Zip(placed.Skip(1)))
        {
            var (sin, cos) = MathF.SinCos(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            var side = new Vector2(-sin, cos) * LineThikness / 2;
            if (vbo is [.., var lastLeft, var lastRight])
            {
                SetVbo(vbo, [lastLeft.Position, lastRight.Position, from - side, from + side]);
            }

            SetVbo(vbo, [from - side, from + side, to + side, to - side]);
        }

        foreach (var quad in vbo.Chunk(4))
        {
            builder.AddQuad(quad);
        }
    }
}
