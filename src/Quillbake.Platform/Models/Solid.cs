namespace Quillbake.Platform.Models;

/// <summary>Where a solid is drawn among the others. All but the first are tied to the nearest solid above it in the tree, its host.</summary>
public enum Fit
{
    /// <summary>By its own depth.</summary>
    Free,

    /// <summary>Just after its host, from every side: hair, a shirt.</summary>
    Over,

    /// <summary>Just after its host while on the near side of it, and not at all on the far side: an eye, a button.</summary>
    Surface,

    /// <summary>Just after its host while on the near side of it, and just before it otherwise: an ear, a bun.</summary>
    Around,
}

/// <summary>A round, shaded shape of a 3D model. Only a stage camera or an <see cref="InPlaceModel"/> draws it.</summary>
public abstract class Solid : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The width of the darker rim, in the node's units.</summary>
    public float Outline { get; set; } = 0.016f;

    /// <summary>One plain colour, without light and shade.</summary>
    public bool IsFlat { get; set; }

    public Fit Fit { get; set; }

    /// <summary>Sorts it as if it were this much nearer: in the node's units when free, else in radii of its host.</summary>
    public float Bias { get; set; }

    /// <summary>The point that it is sorted by.</summary>
    internal virtual Vector3 Middle => Vector3.Zero;

    /// <summary>Adds to a look all of it that decides how it is painted, once placed.</summary>
    internal void Describe(StageLook look)
    {
        look.Add(Color);
        look.Add(Outline);
        look.Add(IsFlat);
        look.Add((float)Fit);
        look.Add(Bias);
        DescribeShape(look);
    }

    /// <param name="brush">Draws in a view with y up and z away from the eye.</param>
    /// <param name="toView">From the node's space to that view.</param>
    internal abstract void Draw(SolidBrush brush, in Matrix4x4 toView);

    /// <summary>Adds the kind of solid, a number of its own, and all that shapes it.</summary>
    private protected abstract void DescribeShape(StageLook look);
}
