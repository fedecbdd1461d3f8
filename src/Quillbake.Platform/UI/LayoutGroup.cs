using System.Runtime.InteropServices;
using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>
/// Places its node's active children. It moves them only when their places change, so a child may be tweened away from
/// its place in between.
/// </summary>
public abstract class LayoutGroup : LayoutDriver
{
    private readonly List<Slot> slots = [];
    private readonly List<Slot> applied = [];

    public Insets Padding { get; set; }

    public Alignment Alignment { get; set; }

    /// <summary>Whether the node is scaled down, about its pivot, while its children need more width than it has.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>The size that just holds the children.</summary>
    public Vector2 PreferredSize => Measure(Gather()) + Padding.Total;

    /// <summary>Has the children put in their places in this frame, even if those have not changed.</summary>
    public void Invalidate() => applied.Clear();

    internal sealed override bool Refit()
    {
        var current = Gather();
        Arrange(current, Node.Size - Padding.Total);
        foreach (ref var slot in current)
        {
            slot.Corner += new Vector2(Padding.Left, Padding.Top);
        }

        if (current.SequenceEqual(CollectionsMarshal.AsSpan(applied)))
        {
            return false;
        }

        applied.Clear();
        applied.AddRange(current);
        foreach (var slot in applied)
        {
            Place(slot);
        }

        if (ShrinksToFit)
        {
            var needed = Measure(current).X + Padding.Total.X;
            Node.SetScale(needed > Node.Width ? Node.Width / needed : 1);
        }

        return true;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Invalidate();
    }

    /// <summary>The size that a child comes with.</summary>
    private protected abstract Vector2 SizeOf(Node child);

    /// <summary>The size of the children together, without padding.</summary>
    private protected abstract Vector2 Measure(ReadOnlySpan<Slot> children);

    /// <summary>Sets each slot's corner, and perhaps its size, within a room of the given size.</summary>
    private protected abstract void Arrange(Span<Slot> children, Vector2 room);

    /// <summary>Whether a child that its anchors stretch along an axis stays stretched there.</summary>
    private protected virtual bool KeepsStretch(int axis) => false;

    private Span<Slot> Gather()
    {
        slots.Clear();
        var children = Node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && children[i].Get<LayoutItem>() is not { IsEnabled: true, IsIgnored: true })
            {
                slots.Add(new Slot(children[i], SizeOf(children[i])));
            }
        }

        return CollectionsMarshal.AsSpan(slots);
    }

    /// <summary>Hangs a child from the top left, so that it stays put when the group grows.</summary>
    private void Place(Slot slot)
    {
        var child = slot.Child;
        var (anchorMin, anchorMax, size, position) = (child.AnchorMin, child.AnchorMax, child.ExtraSize, child.AnchoredPosition);
        var pivot = new Vector2(slot.Corner.X, -slot.Corner.Y - slot.Size.Y) + (slot.Size * child.Pivot);
        for (var axis = 0; axis < 2; axis++)
        {
            if (anchorMin[axis] == anchorMax[axis] || !KeepsStretch(axis))
            {
                anchorMin[axis] = anchorMax[axis] = Vector2.UnitY[axis];
                (size[axis], position[axis]) = (slot.Size[axis], pivot[axis]);
            }
        }

        (child.AnchorMin, child.AnchorMax, child.ExtraSize, child.AnchoredPosition) = (anchorMin, anchorMax, size, position);
    }

    /// <summary>A child's place: its top left corner, measured right and down, and its size.</summary>
    private protected record struct Slot(Node Child, Vector2 Size, Vector2 Corner = default);
}
