/*
 * Waits a frame, fetches the UI root's hit receiver, logs the click flag and finishes through
 * OnDone.
 */
namespace Quillbake.Game.Guide.Steps;

/// <summary>Reads "lockClick#lockCamera#time" and finishes a frame later, having locked nothing.</summary>
public sealed class Guide_LockOperation(GuideCSVDataInfo row) : GuideBase(row)
{
    /// <summary>
    /// Exactly "1" gives true; a missing field reads as empty, hence false.
    /// </summary>
    public bool isLockClick => Field(0) == "1";

    public bool isLockCameraMove => Field(1) == "1";

    /// <summary>
    /// Falls back to 1 when missing or not a number.
    /// </summary>
    public float time => Number(2, 1);

    public HitReceiver? graphicRaycaster { get; private set; }

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Frame;
        graphicRaycaster = UIManager.Instance.UIRoot.Get<HitReceiver>();
        DLog.Log($"Guide_LockOperation{isLockClick}");
        OnDone();
    }
}
