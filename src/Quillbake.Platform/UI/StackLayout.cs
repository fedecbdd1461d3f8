namespace Quillbake.Platform.UI;

/// <summary>Lines its children up along one axis. They keep their sizes unless told otherwise or given a <see cref="LayoutItem"/>.</summary>
public abstract class StackLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether children get the width that their content prefers.</summary>
    public bool ControlsWidth { get; set; }

    /// <summary>Whether children get the height that their content prefers.</summary>
    public bool ControlsHeight { get; set; }

    /// <summary>Whether spare room along the line is shared out round the children instead of being left at the ends.</summary>
    public bool Spreads { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    private protected abstract int Axis { get; }

    private protected override bool KeepsStretch(int axis) => axis != Axis;

    private protected override Vector2 SizeOf(Node child)
    {
        var size = child.Get<LayoutItem>() is { IsEnabled: true } item ? item.Override(child.Size) : child.Size;
        var preferred = ControlsWidth || ControlsHeight ? Layout.PreferredSizeOf(child) : size;
        return new Vector2(ControlsWidth ? preferred.X : size.X, ControlsHeight ? preferred.Y : size.Y);
    }

    private protected override Vector2 Measure(ReadOnlySpan<Slot> children)
    {
        var total = Vector2.Zero;
        foreach (var child in children)
        {
            total[Axis] += child.Size[Axis];
            total[1 - Axis] = Math.Max(total[1 - Axis], child.Size[1 - Axis]);
        }

        total[Axis] += Spacing * Math.Max(0, children.Length - 1);
        return total;
    }

    private protected override void Arrange(Span<Slot> children, Vector2 room)
    {
        var shares = Alignment.Shares();
        var spare = room[Axis] - Measure(children)[Axis];
        var margin = Spreads && spare > 0 ? spare / children.Length : 0;
        var along = margin > 0 ? margin / 2 : spare * shares[Axis];
        foreach (ref var child in children)
        {
            child.Corner = ((room - child.Size) * shares).WithElement(Axis, along);
            along += child.Size[Axis] + Spacing + margin;
        }
    }
}
