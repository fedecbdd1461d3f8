namespace Quillbake.Game.Guide.Steps;

/// <summary>A click step whose control receives three clicks.</summary>
public sealed class Guide_DoubleUIClick(GuideCSVDataInfo row) : Guide_UIClick(row)
{
    protected override void Tap(Node control)
    {
        UIEvents.Send(control, PointerEventType.Click);
        UIEvents.Send(control, PointerEventType.Click);
        base.Tap(control);
    }
}
