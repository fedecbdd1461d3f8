namespace Quillbake.Game.Guide.Masks;

/// <summary>Passes on every click, and then reports it whether or not anything took it.</summary>
public sealed class GameGuideAutoEvent : PassThrough
{
    private Action? OnClick;

    public void RegisterEvent(Action? OnClick) => this.OnClick = OnClick;

    public override void OnPointerClick(PointerEvent eventData)
    {
        PassEvent(eventData, PointerEventType.Click);
        OnClick?.Invoke();
    }

    protected override void OnWake() => Listen();
}
