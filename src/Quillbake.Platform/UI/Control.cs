namespace Quillbake.Platform.UI;

/// <summary>A widget that the player works with the pointer, through the hit targets on and below its node.</summary>
public abstract class Control : Component, IPointerHandler
{
    /// <summary>When off, the control still takes the pointer's events but does nothing with them.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>The graphic on the control's own node.</summary>
    public Image? Image => Node.Get<Image>();

    public virtual bool Handles(PointerEventType type) =>
        type is PointerEventType.Down or PointerEventType.Up or PointerEventType.Click or PointerEventType.Cancel;

    public abstract void OnPointer(PointerEventType type, PointerEvent data);
}
