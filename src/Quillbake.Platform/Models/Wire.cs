namespace Quillbake.Platform.Models;

/// <summary>A smooth line that is pulled towards its inner points: a brow, a smile, a string. Filled, it is a flat patch.</summary>
public sealed class Wire : Solid
{
    public List<Vector3> Points { get; set; } = [];

    public float Thickness { get; set; } = 0.02f;

    /// <summary>Joins its ends into a smooth ring.</summary>
    public bool IsClosed { get; set; }

    /// <summary>The colour inside it.</summary>
    public Color? Fill { get; set; }

    internal override Vector3 Middle => Points.Count == 0 ? Vector3.Zero : Points[Points.Count / 2];

    private protected override void DescribeShape(StageLook look)
    {
        look.Add(5);
        look.Add(Points.Count);
        foreach (var point in Points)
        {
            look.Add(point);
        }

        look.Add(Thickness);
        look.Add(IsClosed);
        look.Add(Fill);
    }

    internal override void Draw(SolidBrush brush, in Matrix4x4 toView)
    {
        Span<Vector2> points = stackalloc Vector2[Points.Count];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(Points[i], toView).XY;
        }

        brush.Curve(points, IsClosed, Thickness * brush.Scale, Fill);
    }
}
