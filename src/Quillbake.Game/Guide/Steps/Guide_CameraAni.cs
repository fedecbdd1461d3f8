namespace Quillbake.Game.Guide.Steps;

/// <summary>Names a camera animation. The restaurant has none, so the step holds the input for a frame and finishes.</summary>
public sealed class Guide_CameraAni(GuideCSVDataInfo row) : GuideBase(row)
{
    public string animationResName => operationData;

    public void OnCameraAnimationDone() => OnDone();

    protected override IEnumerator<Wait> Play()
    {
        Lock(true);
        yield return Wait.Frame;
        OnCameraAnimationDone();
    }
}
