namespace Quillbake.Platform.UI;

/// <summary>Calls back on the pointer events that it has entries for; the others pass on to the ancestors.</summary>
public sealed class Trigger : Component, IPointerHandler
{
    private readonly List<(PointerEventType Type, Action<PointerEvent> Callback)> entries = [];

    public void Add(PointerEventType type, Action<PointerEvent> callback) => entries.Add((type, callback));

    /// <summary>Removes the first entry of a type, if there is one.</summary>
    public void Remove(PointerEventType type)
    {
        if (IndexOf(type) is var index and >= 0)
        {
            entries.RemoveAt(index);
        }
    }

    public void Clear() => entries.Clear();

    public bool Handles(PointerEventType type) => IndexOf(type) >= 0;

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        // A callback may add or remove entries.
        foreach (var entry in entries.ToArray())
        {
            if (entry.Type == type)
            {
                entry.Callback(data);
            }
        }
    }

    private int IndexOf(PointerEventType type) => entries.FindIndex(entry => entry.Type == type);
}
