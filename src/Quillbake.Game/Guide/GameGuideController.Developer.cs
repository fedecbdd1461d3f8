namespace Quillbake.Game.Guide;

// The hidden way out of the tutorial, and previews of single rows.
public sealed partial class GameGuideController
{
    private const int FirstWordStep = 10001;
    private const float BurstGapSeconds = 0.25f;
    private const int TapsBeforeCountdown = 45;
    private const int TapsToClose = 50;

    private int touchCount;
    private double lastTouchTime = double.NegativeInfinity;

    public bool isPreview { get; private set; }

    public bool isModleRun { get; private set; }

    /// <summary>A burst of taps has ended the tutorial until the next start.</summary>
    public bool isClose { get; private set; }

    /// <summary>Plays one row, saving nothing.</summary>
    public void PreView(GuideCSVDataInfo? item)
    {
        if (item is null)
        {
            DialogTips.Get.Show(null, "当前配置ID不存在");
            return;
        }

        isPreview = true;
        if ((eGuideOperation)item.operationType is eGuideOperation.UIClick or eGuideOperation.BuilingClick or eGuideOperation.Talk
            or eGuideOperation.AreaTips or eGuideOperation.CameraAni or eGuideOperation.UIClickUEvent)
        {
            StartGuideStep(CreateStep(item));
        }
    }

    /// <summary>Plays one row and lets the tutorial go on from there.</summary>
    public void ModelRun(GuideCSVDataInfo? item)
    {
        isModleRun = true;
        PreView(item);
        Run();
    }

    /// <summary>Starts the step as soon as its trigger holds.</summary>
    public IEnumerator<Wait> IStartStep(GuideBase guide)
    {
        yield return Wait.Until(() => !GameSceneManager.Get.isLoading && guide.CheckTrigger());
        StartGuideStep(guide);
    }

    /// <summary>Stops the current step, which takes its own window, lifts and locks with it.</summary>
    public void ClosePreView()
    {
        DropCurrent();
        isPreview = false;
        UIManager.Instance.DestoryWindow<GuideMaskWindow>();
        UIManager.Instance.DestoryWindow<GuideDialogWindow>();
        UIManager.Instance.DestoryWindow<GuideDragWindow>();
    }

    private void CheckManueClose()
    {
        if (!Input.WasPressed())
        {
            return;
        }

        touchCount = Time.Real - lastTouchTime < BurstGapSeconds ? touchCount + 1 : 0;
        lastTouchTime = Time.Real;
        if (touchCount > TapsBeforeCountdown)
        {
            DialogTips.Get.Show(null, $"再点{TapsToClose - touchCount}次关闭新手引导");
        }

        if (touchCount >= TapsToClose)
        {
            (isClose, isInit) = (true, false);
            ClosePreView();
        }
    }
}
