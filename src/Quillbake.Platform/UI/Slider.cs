using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>A value between two limits, shown as a bar. Without a handle it is a progress bar, which the player cannot move.</summary>
public class Slider : Control
{
    /// <summary>Kept as given, so that the limits and the value may be set in any order.</summary>
    private float wanted;

    /// <summary>Raised when <see cref="Value"/> is changed, by a drag or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The bar: a filled image is filled, and any other node is stretched across its parent.</summary>
    public Node? Fill { get; set; }

    /// <summary>The knob, which travels across its parent.</summary>
    public Node? Handle { get; set; }

    public FillDirection Direction { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Limited(wanted);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>How far the value has come from <see cref="Min"/> to <see cref="Max"/>, 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private int Axis => Direction is FillDirection.BottomToTop or FillDirection.TopToBottom ? 1 : 0;

    private bool IsReversed => Direction is FillDirection.RightToLeft or FillDirection.TopToBottom;

    /// <summary>Sets <see cref="Value"/> without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        wanted = float.IsNaN(value) ? Min : value;
        if (IsRunning)
        {
            Show();
        }
    }

    public override bool Handles(PointerEventType type) => Handle is not null && (type == PointerEventType.Drag || base.Handles(type));

    public override void OnPointer(PointerEventType type, PointerEvent data)
    {
        if (IsInteractable && type is PointerEventType.Down or PointerEventType.Drag && Handle?.Parent is { } track)
        {
            var share = (ScreenSpace.ToLocal(track, data.Position) - track.Rect.Min)[Axis] / track.Size[Axis];
            Value = Limited(float.Lerp(Min, Max, IsReversed ? 1 - share : share));
        }
    }

    protected override void OnActivate() => Show();

    protected override void OnLateUpdate() => Show();

    private float Limited(float value) => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));

    private void Show()
    {
        var at = IsReversed ? 1 - Share : Share;
        Anchor(Handle, at, at);
        if (Fill?.Get<Image>() is { Mode: ImageMode.Filled } image)
        {
            image.FillAmount = Share;
        }
        else
        {
            Anchor(Fill, IsReversed ? at : 0, IsReversed ? 1 : at);
        }
    }

    private void Anchor(Node? node, float from, float to)
    {
        if (node is null || (node.AnchorMin[Axis] == from && node.AnchorMax[Axis] == to))
        {
            return;
        }

        node.AnchorMin = node.AnchorMin.WithElement(Axis, from);
        node.AnchorMax = node.AnchorMax.WithElement(Axis, to);
    }
}
