namespace Quillbake.Platform.UI;

/// <summary>A component that takes pointer events aimed at its node or at anything below it.</summary>
public interface IPointerHandler
{
    /// <summary>Whether events of a type stop here instead of going on to the ancestors.</summary>
    bool Handles(PointerEventType type);

    void OnPointer(PointerEventType type, PointerEvent data);
}
