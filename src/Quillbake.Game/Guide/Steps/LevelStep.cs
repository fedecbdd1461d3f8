namespace Quillbake.Game.Guide.Steps;

/// <summary>A step over the word level, which shows its tip once the level's HUD is on top.</summary>
public abstract class LevelStep(GuideCSVDataInfo row) : GuideBase(row)
{
    public string windowType => nameof(LevelWindow);

    protected static LevelController levelController => MainSceneManager.Get.m_levelController!;

    public LevelWindow? GetWindow() => GetWindow(windowType) as LevelWindow;

    protected abstract void ShowTip(LevelWindow hud);

    /// <summary>Runs every frame while the tip shows.</summary>
    protected virtual void Watch() { }

    protected sealed override IEnumerator<Wait> Play()
    {
        Lock(true);
        yield return Wait.Frame;
        yield return WaitForTarget(windowType);
        if (isAudo)
        {
            OnDone();
            yield break;
        }

        ShowTip(GetWindow()!);
        yield return WaitForAnswer(windowType, Watch);
    }
}
