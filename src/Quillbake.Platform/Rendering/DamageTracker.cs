using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Compares each frame's draw list with the one before, and finds the few boxes of the screen that differ.</summary>
internal sealed class DamageTracker
{
    /// <summary>Every box costs a pass over the list, so beyond this many the nearest are joined.</summary>
    private const int MaxBoxes = 20;

    /// <summary>Two boxes are joined when that repaints no more than this, in square units, beyond the two.</summary>
    private const float AreaWorthAPass = 5000;

    /// <summary>A box narrower than this, in units, is a seam left by rounding, in which at most a trace of smoothing shows.</summary>
    private const float SliverWidth = 0.01f;

    /// <summary>How many texels round the one that a pixel of the screen falls on a stage's filtering mixes in.</summary>
    private const int FilterReach = 1;

    private readonly Dictionary<Drawable, int> indexBefore = [];
    private readonly List<int> itemOfStamp = [];
    private readonly List<int> looks = [];
    private readonly List<bool> steady = [];
    private List<Stamp> before = [];
    private List<Stamp> now = [];

    /// <summary>The version of the opaque boxes of the list stamped last, under which each stamp's shown parts were found.</summary>
    private int? coversVersion;

    /// <summary>What the last <see cref="Compare"/> found. The boxes may overlap.</summary>
    public List<Rect> Boxes { get; } = [];

    /// <summary>The boxes' area as a share of the screen's.</summary>
    public float Share
    {
        get
        {
            var area = 0f;
            foreach (var box in Boxes)
            {
                area += AreaOf(box);
            }

            return area / AreaOf(ScreenSpace.Whole);
        }
    }

    /// <summary>For each item of the last list compared, a hash of all that decides its pixels; 0 for one that does not show.</summary>
    public ReadOnlySpan<int> Looks => CollectionsMarshal.AsSpan(looks);

    /// <summary>For each item of the last list compared, whether it looks the same and keeps its place among the others.</summary>
    public ReadOnlySpan<bool> Steady => CollectionsMarshal.AsSpan(steady);

    public void Compare(DrawList list)
    {
        (before, now) = (now, before);
        StampAll(list);
        Boxes.Clear();

        // Whatever looks the same and comes in the same order as before is sound; all else is damage, there and here.
        var next = 0;
        for (var i = 0; i < now.Count; i++)
        {
            var stamp = now[i];
            var index = indexBefore.GetValueOrDefault(stamp.Drawable, -1);
            if (index < next)
            {
                AddShown(stamp);
                continue;
            }

            if (before[index].LooksLike(stamp))
            {
                steady[itemOfStamp[i]] = true;
            }
            else if (ChangeOfStage(before[index], stamp) is { } change)
            {
                // Only the stage's pixels changed, in place: the screen changes where those show.
                AddShown(stamp, change);
            }
            else
            {
                AddShown(stamp);
                continue;
            }

            AddFormer(next, index);
            next = index + 1;
        }

        AddFormer(next, before.Count);
        indexBefore.Clear();
        for (var i = 0; i < now.Count; i++)
        {
            indexBefore[now[i].Drawable] = i;
        }
    }

    /// <summary>
    /// Whether a list, before its <see cref="Compare"/>, still shows all that the last one did. What showed in a sliver, such
    /// as a bar's empty fill that meets its mask's edge by rounding, may go.
    /// </summary>
    public bool KeepsInSight(DrawList list)
    {
        var kept = 0;
        for (var i = list.CoverOf(ScreenSpace.Whole) ?? 0; i < list.Items.Length; i++)
        {
            if (list.Boxes[i] is not null && indexBefore.TryGetValue(list.Items[i].Drawable, out var index) && !IsSliver(now[index].Box))
            {
                kept++;
            }
        }

        var shown = 0;
        foreach (var stamp in now)
        {
            shown += IsSliver(stamp.Box) ? 0 : 1;
        }

        return kept == shown;
    }

    /// <summary>Counts a box as changed too, after <see cref="Compare"/>.</summary>
    public void Include(Rect box) => Add(box);

    private static float AreaOf(Rect box) => box.Width * box.Height;

    private static bool IsSliver(Rect box) => box.Width < SliverWidth || box.Height < SliverWidth;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static int LookOfClip(DrawList list, int index)
    {
        if (index == DrawList.NoClip)
        {
            return 0;
        }

        ref readonly var clip = ref list.Clips[index];
        return HashCode.Combine(clip.ToScreen, clip.Mask.Node.Rect, clip.IsInverted, clip.Mask.Shape?.Look, LookOfClip(list, clip.Parent));
    }

    private void StampAll(DrawList list)
    {
        now.Clear();
        itemOfStamp.Clear();
        looks.Clear();
        steady.Clear();
        for (var i = 0; i < list.Items.Length; i++)
        {
            looks.Add(0);
            steady.Add(false);
        }

        // What shows of an item changes only with its box, its place, or the opaque boxes in front of it.
        var isCoveredAlike = coversVersion == list.CoversVersion;
        coversVersion = list.CoversVersion;
        for (var i = list.CoverOf(ScreenSpace.Whole) ?? 0; i < list.Items.Length; i++)
        {
            if (list.Boxes[i] is { } box)
            {
                ref readonly var item = ref list.Items[i];
                var clip = LookOfClip(list, item.Clip);
                var look = HashCode.Combine(item.Drawable.Look, item.Drawable.WorldClip, item.ToScreen, item.Alpha, clip);
                var (shown, alsoShown) = isCoveredAlike && indexBefore.TryGetValue(item.Drawable, out var former) && before[former] is var then
                    && then.Index == i && then.Box == box
                    ? (then.Shown, then.AlsoShown)
                    : list.ShownParts(i, box);
                var stage = item.Drawable.ShownStage is { } found
                    ? new StageStamp(found.Stage, found.Stage.Version, HashCode.Combine(found.Look, item.Drawable.WorldClip, item.ToScreen, item.Alpha, clip), found.Over, item.ToScreen)
                    : (StageStamp?)null;
                now.Add(new Stamp(item.Drawable, i, look, box, shown, alsoShown, stage));
                itemOfStamp.Add(i);
                looks[i] = look;
            }
        }
    }

    private void AddFormer(int from, int limit)
    {
        for (var i = from; i < limit; i++)
        {
            AddShown(before[i]);
        }
    }

    /// <summary>Counts as changed where an item's pixels showed, or show: what opaque pictures in front of it hid stays as it was.</summary>
    private void AddShown(in Stamp stamp)
    {
        if (stamp.Shown is { Width: > 0, Height: > 0 })
        {
            Add(stamp.Shown);
        }

        if (stamp.AlsoShown is { Width: > 0, Height: > 0 })
        {
            Add(stamp.AlsoShown);
        }
    }

    /// <summary>Counts as changed where a part of the screen, and the item's pixels, show.</summary>
    private void AddShown(in Stamp stamp, Rect part)
    {
        foreach (var shown in (ReadOnlySpan<Rect>)[stamp.Shown, stamp.AlsoShown])
        {
            if (ScreenSpace.Intersection(shown, part) is { Width: > 0, Height: > 0 } changed)
            {
                Add(changed);
            }
        }
    }

    /// <summary>
    /// Where the screen changes, if all that changed of an item between two stamps is the pixels of the stage that it shows:
    /// the stage's changed pixels, with those that filtering mixes into them, in the item's place.
    /// </summary>
    private static Rect? ChangeOfStage(in Stamp former, in Stamp stamp)
    {
        if (stamp.Stage is not { } now || former.Stage is not { } then || then.Stage != now.Stage || then.Look != now.Look
            || former.Box != stamp.Box || now.Stage.Sampling is not { UseCubic: false, Mipmap: SKMipmapMode.None, IsAniso: false }
            || now.Stage.ChangedSince(then.Version) is not { } texels)
        {
            return null;
        }

        if (texels.IsEmpty)
        {
            return default(Rect);
        }

        texels.Inflate(FilterReach, FilterReach);

        // The stage's rows run from the top, the node's units up from the bottom.
        var (over, width, height) = (now.Over, (float)now.Stage.Width, (float)now.Stage.Height);
        var scale = new Vector2(over.Width / width, over.Height / height);
        var low = over.Min + (new Vector2(texels.Left, height - texels.Bottom) * scale);
        var high = over.Min + (new Vector2(texels.Right, height - texels.Top) * scale);
        return ScreenSpace.BoxOf(Rect.Between(low, high), now.ToScreen);
    }

    private void Add(Rect box)
    {
        var (nearest, leastWaste) = (-1, float.MaxValue);
        for (var i = 0; i < Boxes.Count; i++)
        {
            var waste = AreaOf(Union(Boxes[i], box)) - AreaOf(Boxes[i]) - AreaOf(box);
            (nearest, leastWaste) = waste < leastWaste ? (i, waste) : (nearest, leastWaste);
        }

        if (leastWaste > AreaWorthAPass && Boxes.Count < MaxBoxes)
        {
            Boxes.Add(box);
            return;
        }

        var joined = Union(Boxes[nearest], box);
        Boxes.RemoveAt(nearest);
        Add(joined);
    }

    /// <summary>
    /// An item as a frame showed it, at its <paramref name="Index"/> in the list: <paramref name="Box"/> is all of it, the two
    /// others the parts that nothing in front hid.
    /// </summary>
    private readonly record struct Stamp(Drawable Drawable, int Index, int Look, Rect Box, Rect Shown, Rect AlsoShown, StageStamp? Stage)
    {
        /// <summary>Whether it looks the same and fills the same box; what hides it is another item's affair.</summary>
        public bool LooksLike(in Stamp other) => Drawable == other.Drawable && Look == other.Look && Box == other.Box;
    }

    /// <summary>The stage that an item shows, at a version, with the rest of the item's look and where the stage is stretched over.</summary>
    private readonly record struct StageStamp(RenderTexture Stage, int Version, int Look, Rect Over, Matrix3x2 ToScreen);
}

