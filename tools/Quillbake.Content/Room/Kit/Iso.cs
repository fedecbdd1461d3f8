namespace Quillbake.Content.Room.Kit;

/// <summary>
/// The restaurant's projection. On the floor, x runs up the screen to the right and y up the screen to the left,
/// both 27 degrees above the horizontal; z is height. Screen positions have y up.
/// </summary>
internal static class Iso
{
    public static readonly float Across = MathF.Cos(float.DegreesToRadians(27));
    public static readonly float Rise = MathF.Sin(float.DegreesToRadians(27));

    /// <summary>The step on the floor that moves one unit straight across the screen.</summary>
    public static readonly Vector3 ScreenRight = new Vector3(1, -1, 0) / (2 * Across);

    public static Vector2 Project(Vector3 point) => new((point.X - point.Y) * Across, ((point.X + point.Y) * Rise) + point.Z);

    public static Vector2 Project(double x, double y, double z = 0) => Project(Point(x, y, z));

    public static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);
}
