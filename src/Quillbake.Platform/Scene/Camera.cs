namespace Quillbake.Platform.Scene;

/// <summary>A parallel view along its node's z axis. At the origin and with the default height it shows exactly the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>How many world units the view spans from bottom to top.</summary>
    public float ViewHeight { get; set; } = Screen.Height / Screen.UnitsPerWorldUnit;

    private float Zoom => Screen.Height / ViewHeight;

    public Vector2 WorldToScreen(Vector3 point) => ((point - Node.Position).XY * Zoom) + (Screen.Size / 2);

    public Vector3 ScreenToWorld(Vector2 point, float z = 0) => (Node.Position.XY + ((point - (Screen.Size / 2)) / Zoom)).WithZ(z);
}
