namespace Quillbake.Game.Guide.Steps;

/// <summary>Plays the story dialog whose id is its data.</summary>
public sealed class Guide_Talk(GuideCSVDataInfo row) : GuideBase(row)
{
    public int dataId => (int)Number(0);

    public void OnTalkDone() => OnDone();

    protected override IEnumerator<Wait> Play()
    {
        Lock(true);
        Open<GuideDialogWindow>(window => window.Show(dataId, OnTalkDone));
        yield break;
    }
}
