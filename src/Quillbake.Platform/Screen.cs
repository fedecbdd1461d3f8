namespace Quillbake.Platform;

/// <summary>
/// The view, in design units from its lower left corner. The host scales it to the window, so its size never changes.
/// The world's origin lies at its centre.
/// </summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float UnitsPerWorldUnit = 128;

    public static Vector2 Size => new(Width, Height);

    public static Vector3 ToWorld(Vector2 point) => new((point - (Size / 2)) / UnitsPerWorldUnit, 0);

    public static Vector2 FromWorld(Vector3 point) => (point.XY * UnitsPerWorldUnit) + (Size / 2);
}
