using Quillbake.Content.Room.Kit;

namespace Quillbake.Content.Room.Plan;

/// <summary>A place in the restaurant, measured from the hall's nearest corner along the axes of <see cref="Iso"/>.</summary>
internal readonly record struct Spot(double X, double Y, double Z = 0)
{
    /// <summary>Where the hall's nearest corner lies in the restaurant's root. The walk grid starts there too.</summary>
    private static readonly Vector2 Corner = new(-84, -530);

    /// <summary>The place in the restaurant root's coordinates.</summary>
    public Vector2 OnScreen => Corner + Iso.Project(X, Y, Z);

    public Spot Moved(double x, double y, double z = 0) => new(X + x, Y + y, Z + z);

    /// <summary>The box that stands on this spot with its middle.</summary>
    public Volume Around(double halfWidth, double halfDepth, double height) => new(Moved(-halfWidth, -halfDepth), halfWidth * 2, halfDepth * 2, height);
}
