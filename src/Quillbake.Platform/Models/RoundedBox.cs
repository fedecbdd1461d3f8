/*
 * Paints a box as the hull of its eight projected corners, then lays a shaded facet on each face
 * turned far enough to the eye. The corners are drawn in by Rounding, and the brush's wide strokes
 * add it back.
 */
namespace Quillbake.Platform.Models;

/// <summary>A box with soft edges, centred on its node's origin.</summary>
public sealed class RoundedBox : Solid
{
    /// <summary>
    /// In view space, where negative z is towards the eye, so the light stays put while the box
    /// turns.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.5f, 0.8f, -0.35f));

    /// <summary>Its width, height and depth.</summary>
    public Vector3 Extent { get; set; } = new(0.2f);

    public float Rounding { get; set; } = 0.02f;

    private protected override void DescribeShape(StageLook look)
    {
        look.Add(4);
        look.Add(Extent);
        look.Add(Rounding);
    }

    internal override void Draw(SolidBrush brush, in Matrix4x4 toView)
    {
        // An extent of 0.2 with a rounding of 0.02 leaves 0.08. The floor keeps each axis from
        // shrinking to zero or turning over.
        var half = Vector3.Max((Extent / 2) - new Vector3(Rounding), new Vector3(1e-3f));
        var centre = toView.Translation;
        ReadOnlySpan<Vector3> axes =
        [
            Vector3.TransformNormal(Vector3.UnitX * half.X, toView),
            Vector3.TransformNormal(Vector3.UnitY * half.Y, toView),
            Vector3.TransformNormal(Vector3.UnitZ * half.Z, toView),
        ];

        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // The bits of i pick the signs: 5 gives right, bottom and far in the box's own axes.
            corners[i] = (centre + (axes[0] * Sign(i & 1)) + (axes[1] * Sign(i & 2)) + (axes[2] * Sign(i & 4))).XY;
        }

        var rounding = Rounding * brush.Scale;
        brush.Use(Color, isFlat: true);
        brush.Hull(corners, rounding);
        for (var i = 0; i < axes.Length && !IsFlat; i++)
        {
            // Of two opposite faces, takes the one towards the eye.
            var normal = axes[i].Z < 0 ? axes[i] : -axes[i];
            var (middle, u, v) = ((centre + normal).XY, axes[(i + 1) % 3].XY, axes[(i + 2) % 3].XY);
            var light = Vector3.Dot(Vector3.Normalize(normal), ToLight);
            if (Vector3.Normalize(normal).Z < -0.1f)
            {
                // A light of 0.8 lightens by 0.2; one of -0.2 darkens by 0.15.
                var shade = light > 0.3f ? Shade.Lighter(Color, (light - 0.3f) * 0.4f) : Shade.Darker(Color, (0.3f - light) * 0.3f);
                brush.Facet([middle + u + v, middle + u - v, middle - u - v, middle - u + v], rounding / 2, shade);
            }
        }

        static float Sign(int bit) => bit == 0 ? -1 : 1;
    }
}
