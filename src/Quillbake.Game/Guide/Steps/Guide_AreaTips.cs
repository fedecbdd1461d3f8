namespace Quillbake.Game.Guide.Steps;

/// <summary>Lights up the parts that a window offers as an <see cref="IGuideObject"/>, until the player presses anywhere.</summary>
public sealed class Guide_AreaTips(GuideCSVDataInfo row) : GuideBase(row)
{
    public string windowType => Field(0);

    public WindowBase? topWindow { get; private set; }

    public void Do() => OpenWithTip<GuideTipsWindow>(window =>
    {
        (topWindow as IGuideObject)?.GetGuideObjects(null).ForEach(part => Lift(part));
        window.InitData(OnDone, isShowMask: true);
    });

    /// <summary>A window that offers parts to light up must show at least one of them.</summary>
    private static bool ShowsItsParts(WindowBase window) =>
        window is not IGuideObject guided || guided.GetGuideObjects(null).Exists(part => part.IsActiveInScene);

    protected override IEnumerator<Wait> Play()
    {
        Lock(true);
        yield return Wait.Frame;
        yield return WaitForTarget(windowType, ShowsItsParts);
        topWindow = GetWindow(windowType);
        if (isAudo)
        {
            OnDone();
            yield break;
        }

        yield return Wait.Frame;
        Do();
        yield return WaitForAnswer(windowType);
    }
}
