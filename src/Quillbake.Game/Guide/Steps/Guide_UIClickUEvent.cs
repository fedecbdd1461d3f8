namespace Quillbake.Game.Guide.Steps;

/// <summary>A click step that only points: the tap does not reach the control.</summary>
public sealed class Guide_UIClickUEvent(GuideCSVDataInfo row) : Guide_UIClick(row)
{
    public override void OnDone() => Finish();
}
