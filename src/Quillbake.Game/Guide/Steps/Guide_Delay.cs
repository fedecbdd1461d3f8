namespace Quillbake.Game.Guide.Steps;

/// <summary>Holds the input for a number of seconds.</summary>
public sealed class Guide_Delay(GuideCSVDataInfo row) : GuideBase(row)
{
    public float time => Number(0);

    protected override IEnumerator<Wait> Play()
    {
        Lock(true);
        yield return Wait.Frame;
        yield return Wait.Seconds(time);
        OnDone();
    }
}
