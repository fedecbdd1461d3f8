/*
 * Locks the input, runs the move and the turn side by side, waits out their shared duration plus a
 * frame, then finishes, which releases the lock.
 */
namespace Quillbake.Game.Guide.Steps;

/// <summary>Moves the restaurant's view to "x#y#z", optionally with "#seconds" and "#rx#ry#rz".</summary>
public sealed class Guide_CameraPointAni(GuideCSVDataInfo row) : GuideBase(row)
{
    public Vector3 lastPosition => Triple(0);

    public float duration => Number(3, 1);

    /// <summary>
    /// Needs seven fields in all; with fewer it is zero, and the view turns to that.
    /// </summary>
    public Vector3 lastRotation => Triple(4);

    public void OnCameraAnimationDone() => OnDone();

    protected override IEnumerator<Wait> Play()
    {
        Lock(true);
        yield return Wait.Frame;
        var view = Restaurant.cameraController.Node;
        view.MoveLocalTo(lastPosition, duration);
        view.RotateTo(lastRotation, duration);
        yield return Wait.Seconds(duration);
        yield return Wait.Frame;
        OnCameraAnimationDone();
    }
}
