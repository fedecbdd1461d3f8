namespace Quillbake.Platform.Models;

/// <summary>A stretched ball about its node's origin, or only the cap of one.</summary>
public sealed class Ellipsoid : Solid
{
    private const int ArcSteps = 24;

    public Vector3 Radii { get; set; } = new(0.1f);

    /// <summary>Keeps only the cap that lies in this direction; zero keeps the whole.</summary>
    public Vector3 Cap { get; set; }

    /// <summary>Where the cap begins along its direction: -1 is the far pole, 0 the equator and 1 the near pole.</summary>
    public float CapFrom { get; set; }

    private protected override void DescribeShape(StageLook look)
    {
        look.Add(3);
        look.Add(Radii);
        look.Add(Cap);
        look.Add(CapFrom);
    }

    internal override void Draw(SolidBrush brush, in Matrix4x4 toView)
    {
        var fromBall = Matrix4x4.CreateScale(Radii) * toView;
        if (Cap == Vector3.Zero)
        {
            brush.Ellipse(fromBall);
        }
        else
        {
            DrawCap(brush, fromBall);
        }
    }

    /// <summary>On the unit ball, what shows of a cap is bounded by an arc of its rim and an arc of the ball's silhouette.</summary>
    private void DrawCap(SolidBrush brush, in Matrix4x4 fromBall)
    {
        if (!Matrix4x4.Invert(fromBall, out var toBall))
        {
            return;
        }

        var eye = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, toBall));
        var pole = Vector3.Normalize(Cap);
        var cos = Vector3.Dot(pole, eye);
        var across = Vector3.Cross(pole, eye);
        var sin = Math.Max(across.Length(), 1e-4f);
        across = sin > 1e-4f ? across / sin : Vector3.Normalize(Vector3.Cross(pole, new Vector3(0.6f, 0.64f, 0.48f)));

        var rimRadius = MathF.Sqrt(1 - (CapFrom * CapFrom));
        var rimReach = MathF.Acos(Math.Clamp(-CapFrom * cos / (rimRadius * sin), -1, 1));
        var silhouetteReach = MathF.Acos(Math.Clamp(CapFrom / sin, -1, 1));

        Span<Vector2> points = stackalloc Vector2[2 * (ArcSteps + 1)];
        var count = 0;
        if (rimReach > 0)
        {
            Arc(points, ref count, fromBall, pole * CapFrom, Vector3.Cross(across, pole) * rimRadius, across * rimRadius, rimReach);
        }

        if (silhouetteReach > 0)
        {
            Arc(points, ref count, fromBall, Vector3.Zero, Vector3.Cross(eye, across), -across, silhouetteReach);
        }

        brush.Blob(points[..count], SolidBrush.EllipseOf(fromBall));
    }

    private static void Arc(Span<Vector2> points, ref int count, in Matrix4x4 toView, Vector3 centre, Vector3 ahead, Vector3 aside, float reach)
    {
        for (var i = 0; i <= ArcSteps; i++)
        {
            var (sin, cos) = MathF.SinCos(reach * ((2f * i / ArcSteps) - 1));
            points[count++] = Vector3.Transform(centre + (ahead * cos) + (aside * sin), toView).XY;
        }
    }
}
