namespace Quillbake.Platform.Models;

/// <summary>A drum or a cone that stands on its node's origin.</summary>
public sealed class Cylinder : Solid
{
    private const int Sides = 24;

    public float Radius { get; set; } = 0.1f;

    /// <summary>Unless set, the same as at the foot.</summary>
    public float? TopRadius { get; set; }

    public float Length { get; set; } = 0.1f;

    /// <summary>The colour of the end that faces the eye; unless set, a lighter shade.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Only the near half of the wall, without ends: a band round something else.</summary>
    public bool IsBand { get; set; }

    internal override Vector3 Middle => new(0, Length / 2, 0);

    private protected override void DescribeShape(StageLook look)
    {
        look.Add(2);
        look.Add(Radius);
        look.Add(TopRadius.HasValue);
        look.Add(TopRadius.GetValueOrDefault());
        look.Add(Length);
        look.Add(EndColor);
        look.Add(IsBand);
    }

    internal override void Draw(SolidBrush brush, in Matrix4x4 toView)
    {
        var topRadius = TopRadius ?? Radius;
        var nearest = MathF.Atan2(-toView.M33, -toView.M13);
        var steps = IsBand ? (Sides / 2) + 1 : Sides;
        Span<Vector2> points = stackalloc Vector2[2 * steps];
        for (var i = 0; i < steps; i++)
        {
            var (sin, cos) = MathF.SinCos(nearest + (MathF.Tau * ((float)i / Sides - 0.25f)));
            points[i] = Vector3.Transform(new Vector3(cos * Radius, 0, sin * Radius), toView).XY;
            points[^(i + 1)] = Vector3.Transform(new Vector3(cos * topRadius, Length, sin * topRadius), toView).XY;
        }

        if (IsBand)
        {
            brush.Blob(points);
            return;
        }

        brush.Hull(points);
        var showsTop = toView.M23 < 0;
        var radius = showsTop ? topRadius : Radius;
        var end = Matrix4x4.CreateScale(radius, 0, radius) * Matrix4x4.CreateTranslation(0, showsTop ? Length : 0, 0);
        brush.Use(EndColor ?? Shade.Lighter(Color, 0.2f), isFlat: true);
        brush.Ellipse(end * toView);
    }
}
