using System.Runtime.InteropServices;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// The scene flattened into back-to-front order: by sorting order, then by place in the hierarchy. Drawing and hit
/// testing read the same list, so what looks frontmost is what gets the tap.
/// </summary>
internal sealed class DrawList
{
    public const int NoClip = -1;

    /// <summary>Only this many of the largest opaque pictures cut the boxes that count as changed.</summary>
    private const int MostCovers = 16;

    /// <summary>Lets a backdrop of exactly the screen's size count as covering it, despite rounding.</summary>
    private const float CoverTolerance = 0.01f;

    /// <summary>Only this many opaque pictures, the largest, are looked behind; each costs a test of every item behind it.</summary>
    private const int MostHiders = 8;

    /// <summary>A smaller opaque picture, in square units, is not worth looking behind.</summary>
    private const float SmallestHider = 10_000;

    private readonly List<Item> items;
    private readonly List<Clip> clips = [];
    private readonly List<Rect?> boxes;
    private readonly List<Rect> hiders = [];

    /// <summary>The opaque boxes of the items that hide what lies behind them, each with its item's index, frontmost first.</summary>
    private readonly List<(int Index, Rect Box)> covers = [];

    /// <summary>The covers of the list measured before, to tell whether they changed.</summary>
    private readonly List<(int Index, Rect Box)> coversBefore = [];

    /// <summary>The parts of a box still to be cut by the next cover.</summary>
    private readonly List<Rect> parts = [];

    /// <summary>For each item, its sorting order in the high half and its place in the hierarchy in the low half.</summary>
    private readonly List<long> sortKeys;

    private static readonly List<Node> NoneLeftOut = [];

    private List<Node> leftOut = NoneLeftOut;

    /// <summary>The scene's version while it is listed.</summary>
    private int sceneVersion;

    private bool listsOnlyHitTargets;

    public DrawList()
        : this(0)
    {
    }

    /// <param name="room">How many items to make room for at once.</param>
    public DrawList(int room) => (items, boxes, sortKeys) = (new(room), new(room), new(room));

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The part of the screen's space that the boxes are cut to: the screen, or more of that space round it.</summary>
    public Rect Reach { get; set; } = ScreenSpace.Whole;

    /// <summary>Changes whenever <see cref="Measure"/> finds other opaque boxes than the time before, which cut what shows of the items behind them.</summary>
    public int CoversVersion { get; private set; }

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>For each item, the box of the screen that it can show in; none when it cannot show at all.</summary>
    public ReadOnlySpan<Rect?> Boxes => CollectionsMarshal.AsSpan(boxes);

    /// <param name="leftOut">Nodes that are left out with all below them.</param>
    /// <param name="onlyHitTargets">Whether to list only what a tap can find, for hit testing; the rest keep their order.</param>
    public void Collect(List<Node>? leftOut = null, bool onlyHitTargets = false)
    {
        this.leftOut = leftOut ?? NoneLeftOut;
        listsOnlyHitTargets = onlyHitTargets;
        sceneVersion = Engine.Current.Scene.Version;
        items.Clear();
        clips.Clear();
        sortKeys.Clear();
        VisitAll(Engine.Current.Scene.Roots, new Inherited { Alpha = 1, Clip = NoClip, TakesHits = true, Squeeze = Matrix3x2.Identity });
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(items));
    }

    /// <summary>Draws an item, before <see cref="Measure"/>, with another matrix than its node's.</summary>
    public void Place(int index, Matrix3x2 toScreen) => CollectionsMarshal.AsSpan(items)[index] = items[index] with { ToScreen = toScreen };

    /// <summary>Lets go of the items.</summary>
    public void Clear()
    {
        items.Clear();
        clips.Clear();
        sortKeys.Clear();
        boxes.Clear();
    }

    /// <summary>Works out <see cref="Boxes"/>, which drawing needs and hit testing does not.</summary>
    public void Measure()
    {
        boxes.Clear();
        foreach (ref readonly var item in Items)
        {
            boxes.Add(VisibleBox(item));
        }

        LeaveOutHidden();
    }

    /// <summary>The index of the frontmost item that hides all of an area, so that nothing before it matters there.</summary>
    public int? CoverOf(Rect area)
    {
        var inner = Rect.Between(area.Min + new Vector2(CoverTolerance), area.Max - new Vector2(CoverTolerance));
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (boxes[i] is { } box && box.Contains(inner.Min) && box.Contains(inner.Max)
                && Items[i] is { Alpha: >= 1, Clip: NoClip, ToScreen: { M12: 0, M21: 0 }, Drawable: Image { WorldClip: null, IsOpaque: true } })
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>
    /// The part of an item's box that no opaque picture in front of it hides, in at most two boxes: where the item's pixels can
    /// show. A change of the item can alter the screen only there. The second is empty when one box holds it all, and both are
    /// when all of it is hidden.
    /// </summary>
    public (Rect First, Rect Second) ShownParts(int index, Rect box)
    {
        parts.Clear();
        parts.Add(box);
        foreach (var (front, cover) in covers)
        {
            if (front <= index)
            {
                break;
            }

            for (var p = parts.Count - 1; p >= 0; p--)
            {
                if (parts[p].Overlaps(cover))
                {
                    var part = parts[p];
                    parts.RemoveAt(p);
                    Cut(part, cover);
                }
            }

            if (parts.Count == 0)
            {
                return default;
            }
        }

        // Of three or more parts, the two that join with the least waste become one, until two are left.
        while (parts.Count > 2)
        {
            var (a, b, leastWaste) = (0, 1, float.MaxValue);
            for (var i = 0; i < parts.Count; i++)
            {
                for (var j = i + 1; j < parts.Count; j++)
                {
                    var waste = AreaOf(Union(parts[i], parts[j])) - AreaOf(parts[i]) - AreaOf(parts[j]);
                    (a, b, leastWaste) = waste < leastWaste ? (i, j, waste) : (a, b, leastWaste);
                }
            }

            parts[a] = Union(parts[a], parts[b]);
            parts.RemoveAt(b);
        }

        return (parts[0], parts.Count > 1 ? parts[1] : default);
    }

    /// <summary>
    /// Takes the box from whatever lies wholly behind an opaque part of a picture in front of it, such as the restaurant
    /// behind a dialog's panel: it is then neither painted nor counted as changed, and a stage that only it shows rests.
    /// </summary>
    private void LeaveOutHidden()
    {
        hiders.Clear();
        covers.Clear();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (boxes[i] is not { } box)
            {
                continue;
            }

            if (IsHidden(box))
            {
                boxes[i] = null;
            }
            else if (OpaqueBoxes(Items[i], box) is { } opaque)
            {
                AddCover(i, opaque.Wide);
                AddCover(i, opaque.Tall);
            }
        }

        if (!CollectionsMarshal.AsSpan(covers).SequenceEqual(CollectionsMarshal.AsSpan(coversBefore)))
        {
            coversBefore.Clear();
            coversBefore.AddRange(covers);
            CoversVersion++;
        }
    }

    private void AddCover(int index, Rect opaque)
    {
        if (AreaOf(opaque) < SmallestHider)
        {
            return;
        }

        KeepHider(opaque);
        if (covers.Count == MostCovers)
        {
            // A dialog's small cards come before its panel, which hides far more.
            var smallest = 0;
            for (var i = 1; i < covers.Count; i++)
            {
                smallest = AreaOf(covers[i].Box) < AreaOf(covers[smallest].Box) ? i : smallest;
            }

            if (AreaOf(opaque) <= AreaOf(covers[smallest].Box))
            {
                return;
            }

            // The new cover lies behind all that are kept, so adding it last keeps them frontmost first.
            covers.RemoveAt(smallest);
        }

        covers.Add((index, opaque));
    }

    /// <summary>Keeps the largest of the opaque boxes found so far.</summary>
    private void KeepHider(Rect opaque)
    {
        if (hiders.Count < MostHiders)
        {
            hiders.Add(opaque);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < hiders.Count; i++)
        {
            smallest = AreaOf(hiders[i]) < AreaOf(hiders[smallest]) ? i : smallest;
        }

        if (AreaOf(opaque) > AreaOf(hiders[smallest]))
        {
            hiders[smallest] = opaque;
        }
    }

    private static float AreaOf(Rect box) => box.Width * box.Height;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Adds to <see cref="parts"/> what of a box lies outside a cover that overlaps it: bands above and below, and beside.</summary>
    private void Cut(Rect part, Rect cover)
    {
        var (top, bottom) = (Math.Max(part.Y, cover.Y), Math.Min(part.Max.Y, cover.Max.Y));
        AddPart(Rect.Between(part.Min, new Vector2(part.Max.X, top)));
        AddPart(Rect.Between(new Vector2(part.X, bottom), part.Max));
        AddPart(Rect.Between(new Vector2(part.X, top), new Vector2(Math.Max(part.X, cover.X), bottom)));
        AddPart(Rect.Between(new Vector2(Math.Min(part.Max.X, cover.Max.X), top), new Vector2(part.Max.X, bottom)));
    }

    private void AddPart(Rect part)
    {
        if (part is { Width: > 0, Height: > 0 })
        {
            parts.Add(part);
        }
    }

    private bool IsHidden(Rect box)
    {
        foreach (var hider in hiders)
        {
            if (hider.Contains(box.Min) && hider.Contains(box.Max))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The boxes of the screen in which an item, which shows in a given box, hides all behind it; the second may be empty.</summary>
    private static (Rect Wide, Rect Tall)? OpaqueBoxes(in Item item, Rect box)
    {
        if (item is not { Alpha: >= 1, Clip: NoClip, ToScreen: { M12: 0, M21: 0 }, Drawable: Image { WorldClip: null } image }
            || image.OpaqueParts is not { } parts)
        {
            return null;
        }

        var tall = parts.Tall is { } rect ? ScreenSpace.Intersection(box, ScreenSpace.BoxOf(rect, item.ToScreen)) : default;
        return (ScreenSpace.Intersection(box, ScreenSpace.BoxOf(parts.Wide, item.ToScreen)), tall);
    }

    /// <summary>
    /// The parts of an item's box outside which it draws nothing, written into room for them; all of its box when that is
    /// not known.
    /// </summary>
    /// <param name="room">Room for <see cref="ContentBands.Count"/> parts.</param>
    public KeptOutBoxes.Shape ShapeOf(int index, Span<Rect> room)
    {
        ref readonly var item = ref Items[index];
        if (Boxes[index] is not { } box || !item.Drawable.TryShape(room, out var count))
        {
            return KeptOutBoxes.Shape.Whole;
        }

        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (ScreenSpace.Intersection(box, ScreenSpace.BoxOf(room[i], item.ToScreen)) is { Width: > 0, Height: > 0 } part)
            {
                room[kept++] = part;
            }
        }

        return KeptOutBoxes.Shape.Of(room[..kept]);
    }

    /// <summary>An item's box within some of the screen's space beyond the screen, for an item outside any clip that can show.</summary>
    public Rect? BoxWithin(int index, Rect reach)
    {
        ref readonly var item = ref Items[index];
        if (item.Clip != NoClip || item.Alpha <= 0 || item.Drawable is Graphic { Alpha: <= 0 })
        {
            return null;
        }

        var box = ScreenSpace.Intersection(reach, item.Drawable.BoxOnScreen(item.ToScreen));
        return box is { Width: > 0, Height: > 0 } ? box : null;
    }

    private Rect? VisibleBox(in Item item)
    {
        if (item.Alpha <= 0 || item.Drawable is Graphic { Alpha: <= 0 })
        {
            return null;
        }

        var box = ScreenSpace.Intersection(item.Clip == NoClip ? Reach : clips[item.Clip].Visible, item.Drawable.BoxOnScreen(item.ToScreen));
        return box is { Width: > 0, Height: > 0 } ? box : null;
    }

    /// <returns>Whether anything in these trees may draw.</returns>
    private bool VisitAll(List<Node> nodes, in Inherited state)
    {
        var mayDraw = false;
        for (var i = 0; i < nodes.Count; i++)
        {
            // Most of a scene is figures' limbs and empty holders. Their trees keep drawing nothing until the scene changes.
            var node = nodes[i];
            if (node.IsActive && node.DrawsNothingAt != sceneVersion)
            {
                mayDraw |= Visit(node, state);
            }
        }

        return mayDraw;
    }

    /// <returns>Whether anything in the node's tree may draw.</returns>
    private bool Visit(Node node, Inherited state)
    {
        if (leftOut.Count > 0 && leftOut.Contains(node))
        {
            return true;
        }

        var components = node.ComponentList;
        Mask? mask = null;
        var draws = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Drawable:
                    draws = true;
                    break;
                case Canvas { IsEnabled: false }:
                    return true;
                case Canvas canvas:
                    state.Enter(canvas);
                    break;
                case Group { IsEnabled: true } group:
                    state.Enter(group);
                    break;
                case Mask { IsEnabled: true } found:
                    mask = found;
                    break;
                case Button { Squeeze: not 1 } button:
                    state.Enter(button);
                    break;
            }
        }

        if (draws || mask is not null)
        {
            var toScreen = ScreenSpace.Of(node) * state.Squeeze;
            var clipBelow = mask is null ? state.Clip : AddClip(new Clip(mask, toScreen, mask.IsInverted, state.Clip));
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Drawable { IsEnabled: true } drawable && (state.IsInCanvas || drawable is not Graphic))
                {
                    AddItem(drawable, toScreen, state, clipBelow, isHidden: mask is { ShowsGraphic: false } && drawable is Graphic);
                }
            }

            state.Clip = clipBelow;
        }

        var mayDraw = VisitAll(node.ChildList, state) || draws || mask is not null;
        if (!mayDraw)
        {
            node.DrawsNothingAt = sceneVersion;
        }

        return mayDraw;
    }

    private void AddItem(Drawable drawable, Matrix3x2 toScreen, in Inherited state, int hitClip, bool isHidden)
    {
        var receiver = state.TakesHits && drawable is Graphic { IsHitTarget: true } ? state.Receiver : null;
        if (listsOnlyHitTargets && receiver is null)
        {
            return;
        }

        var clip = drawable.SortingOrder is null ? state.Clip : NoClip;
        if (drawable is Graphic { ShowsOutsideMask: true } && clip != NoClip && hitClip == clip)
        {
            clip = hitClip = AddClip(clips[clip] with { IsInverted = true });
        }

        sortKeys.Add(((long)(drawable.SortingOrder ?? state.Order) << 32) + items.Count);
        items.Add(new Item(drawable, toScreen, isHidden ? 0 : state.Alpha, clip, hitClip, receiver));
    }

    private int AddClip(Clip clip)
    {
        var visible = clip.Parent == NoClip ? Reach : clips[clip.Parent].Visible;
        if (!clip.IsInverted)
        {
            visible = ScreenSpace.Intersection(visible, ScreenSpace.BoxOf(clip.Mask.Node.Rect, clip.ToScreen));
        }

        clips.Add(clip with { Visible = visible });
        return clips.Count - 1;
    }

    /// <summary>A drawable in its place. It has a receiver when it can be hit; a mask limits the hits on its own graphic too.</summary>
    public readonly record struct Item(Drawable Drawable, Matrix3x2 ToScreen, float Alpha, int Clip, int HitClip, HitReceiver? Receiver);

    /// <summary>A mask in force, within the clip at index <paramref name="Parent"/>. Nothing under it shows outside <paramref name="Visible"/>.</summary>
    public readonly record struct Clip(Mask Mask, Matrix3x2 ToScreen, bool IsInverted, int Parent, Rect Visible = default);

    /// <summary>What a node takes over from its ancestors.</summary>
    private struct Inherited
    {
        public bool IsInCanvas;
        public int Order;
        public float Alpha;
        public int Clip;
        public bool TakesHits;
        public HitReceiver? Receiver;
        public Matrix3x2 Squeeze;

        public void Enter(Canvas canvas)
        {
            if (canvas.HasOwnOrder || !IsInCanvas)
            {
                Order = canvas.SortingOrder;
                Clip = NoClip;
            }

            IsInCanvas = true;
            Receiver = canvas.Node.Get<HitReceiver>() is { IsEnabled: true } receiver ? receiver : null;
        }

        public void Enter(Group group)
        {
            Alpha = (group.IgnoresParents ? 1 : Alpha) * group.Alpha;
            TakesHits = (group.IgnoresParents || TakesHits) && group.TakesHits;
        }

        public void Enter(Button button)
        {
            var center = Vector2.Transform(button.Node.Rect.Center, ScreenSpace.Of(button.Node));
            Squeeze = Matrix3x2.CreateScale(button.Squeeze, center) * Squeeze;
        }
    }
}
