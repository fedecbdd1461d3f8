/*
 * Projects the two ends of a rod and has the brush draw a thick line between them.
 */
namespace Quillbake.Platform.Models;

/// <summary>A round-ended rod from its node's origin.</summary>
public sealed class Capsule : Solid
{
    public Vector3 To { get; set; } = new(0, -0.2f, 0);

    public float Radius { get; set; } = 0.05f;

    internal override Vector3 Middle => To / 2;

    private protected override void DescribeShape(StageLook look)
    {
        look.Add(1);
        look.Add(To);
        look.Add(Radius);
    }

    /// <summary>
    /// The radius takes the brush's single scale instead of the matrix, so a slanted view shortens
    /// the rod without thinning it.
    /// </summary>
    internal override void Draw(SolidBrush brush, in Matrix4x4 toView) =>
        brush.Rod(toView.Translation.XY, Vector3.Transform(To, toView).XY, Radius * brush.Scale);
}
