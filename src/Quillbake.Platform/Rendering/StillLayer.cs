using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Keeps the frontmost items that stand still while what lies behind them moves, such as a bar of buttons over a panned
/// scene, in a picture of their own. When the whole screen is repainted, that picture is copied in instead of each of them
/// being drawn again.
/// </summary>
/// <remarks>
/// The picture goes in at one place among the items, and the items that it holds are left out after that place. So that
/// nothing comes out in the wrong order, it holds no item that overlaps one drawn after the picture but meant to lie below.
/// Only plain items go in it: an item under a mask is drawn by itself.
/// </remarks>
internal sealed class StillLayer : KeptLayer, IDisposable
{
    /// <summary>Fewer items than this are drawn about as fast as their picture is copied.</summary>
    private const int FewestItems = 8;

    /// <summary>Two patches are copied as one when that copies no more than this, in square pixels, beyond the two.</summary>
    private const int AreaWorthACopy = 4000;

    private readonly List<int> members = [];
    private readonly List<int> fallen = [];
    private readonly List<bool> isMember = [];
    private readonly List<(Drawable Drawable, int Look)> shown = [];
    private readonly List<(Drawable Drawable, int Look)> chosen = [];
    private readonly List<SKRectI> patches = [];

    /// <summary>The index of the item before which the picture goes in this frame; none when it is not used.</summary>
    public int? Place { get; private set; }

    /// <summary>Whether the item at an index is in the picture, and so left out of this frame's painting.</summary>
    public bool Holds(int index) => Place is not null && isMember[index];

    /// <summary>
    /// Picks this frame's picture for a list that is to be repainted whole. The items in it stood still since the last frame;
    /// it is used from the second such frame in a row that picks the same, so that a single repaint does not pay for it.
    /// </summary>
    /// <returns>Whether a picture goes in; when <see cref="IsStale"/>, it is painted by way of <see cref="StartPainting"/>.</returns>
    public bool Choose(DrawList list, DamageTracker damage, SKSizeI pixels)
    {
        (Place, IsStale) = (null, false);
        var margin = MarginFor(pixels);
        var cover = list.CoverOf(ScreenSpace.Whole);
        var lowest = cover ?? 0;
        KeptOut.Expire(Time.Real);

        var place = Gather(list, damage.Steady, margin, lowest, isFinal: false);
        Gather(list, damage.Steady, margin, place, isFinal: true);
        if (members.Count < FewestItems)
        {
            ChosenBefore.Clear();
            return false;
        }

        isMember.Clear();
        for (var i = 0; i < list.Items.Length; i++)
        {
            isMember.Add(false);
        }

        foreach (var member in members)
        {
            isMember[member] = true;
        }

        // With the backdrop that hides all behind it, the picture has no pixel to blend.
        CopyPaint.BlendMode = cover is { } backdrop && isMember[backdrop] ? SKBlendMode.Src : SKBlendMode.SrcOver;

        Record(chosen, list, damage.Looks);
        if (Picture.Image is null || Picture.Size != pixels || !IsSame(shown, chosen))
        {
            if (!IsSame(ChosenBefore, chosen))
            {
                ChosenBefore.Clear();
                ChosenBefore.AddRange(chosen);
                return false;
            }

            shown.Clear();
            shown.AddRange(chosen);
            IsStale = true;
        }

        Place = place;
        Picture.Use();
        return true;
    }

    /// <summary>A cleared canvas of <paramref name="pixels"/>' size, of the same kind as the one the picture goes on, to paint the items in <see cref="Holds"/> on.</summary>
    public SKCanvas StartPainting(SKCanvas like, SKSizeI pixels) => Picture.StartPainting(like, pixels, SKColors.Transparent);

    /// <summary>Keeps what was painted, and works out which of its pixels are to be copied.</summary>
    public void FinishPainting(DrawList list)
    {
        Picture.FinishPainting();
        NotePatches(list);
    }

    /// <summary>
    /// On the CPU: has another core paint the picture from a recording of the items in <see cref="Holds"/>, onto pixels of
    /// <paramref name="pixels"/>' size, and leaves it out of this frame, whose items are drawn as they come. The frames after
    /// copy it in while they hold the same items, looking the same; painted here, it made the first frame of a pan over the
    /// bar of buttons some 4 ms longer.
    /// </summary>
    public void PaintAside(DrawList list, SKCanvas like, SKSizeI pixels, SKPicture recording)
    {
        Picture.PaintAside(like, pixels, SKColors.Transparent, recording);
        NotePatches(list);
        Place = null;
    }

    private void NotePatches(DrawList list)
    {
        var pixels = SKRectI.Create(Picture.Size);
        patches.Clear();
        foreach (var member in members)
        {
            var box = list.Boxes[member]!.Value;
            var patch = SKRectI.Ceiling(ScreenSpace.PixelsOf(box, pixels), outwards: true);
            patch.Inflate(FrameCache.Fringe, FrameCache.Fringe);
            patch.Intersect(pixels);
            AddPatch(patch);
        }

        IsStale = false;
    }

    /// <summary>Copies the picture onto a canvas whose viewport's top left is at <paramref name="corner"/>.</summary>
    public void Copy(SKCanvas canvas, SKMatrix hostMatrix, SKPointI corner)
    {
        canvas.Save();
        canvas.SetMatrix(hostMatrix);
        foreach (var patch in patches)
        {
            var target = patch;
            target.Offset(corner);
            KeptPicture.Copy(canvas, Picture.Image!, patch, target, CopyPaint);
        }

        canvas.Restore();
    }

    public void Dispose() => LetGoOfPicture();

    protected override void Stop() => Place = null;

    protected override void Forget()
    {
        base.Forget();
        shown.Clear();
    }



    private void Record(List<(Drawable Drawable, int Look)> record, DrawList list, ReadOnlySpan<int> looks)
    {
        record.Clear();
        foreach (var member in members)
        {
            record.Add((list.Items[member].Drawable, looks[member]));
        }
    }

    /// <summary>
    /// Goes down the list from the front to <paramref name="limit"/>, gathering the still items that could go in a picture
    /// placed there, and leaves them in <see cref="members"/>.
    /// </summary>
    /// <returns>The place with the most of them.</returns>
    /// <param name="isFinal">Whether the items that stay out are to be kept out for a while.</param>
    private int Gather(DrawList list, ReadOnlySpan<bool> steady, float margin, int limit, bool isFinal)
    {
        members.Clear();
        var (best, most) = (list.Items.Length, 0);
        for (var i = list.Items.Length - 1; i >= limit; i--)
        {
            if (list.Boxes[i] is not { } box)
            {
                continue;
            }

            var drawable = list.Items[i].Drawable;
            if (steady[i] && list.Items[i].Clip == DrawList.NoClip && !KeptOut.Contains(drawable))
            {
                members.Add(i);
            }
            else
            {
                // An item drawn by itself after the picture leaves out of it whatever above it it touches, and so on up.
                Drop(list, i, box, margin, isFinal);
                if (isFinal)
                {
                    KeptOut.Add(drawable, Time.Real);
                }
            }

            if (members.Count > most)
            {
                (best, most) = (i, members.Count);
            }
        }

        return best;
    }

    private void Drop(DrawList list, int index, Rect box, float margin, bool isFinal)
    {
        fallen.Clear();
        fallen.Add(index);
        for (var f = 0; f < fallen.Count; f++)
        {
            var below = fallen[f];
            var reach = f == 0 ? box : list.Boxes[below]!.Value;
            reach = new Rect(reach.X - margin, reach.Y - margin, reach.Width + (2 * margin), reach.Height + (2 * margin));
            for (var m = members.Count - 1; m >= 0; m--)
            {
                if (members[m] > below && list.Boxes[members[m]]!.Value.Overlaps(reach))
                {
                    fallen.Add(members[m]);
                    if (isFinal)
                    {
                        KeptOut.Add(list.Items[members[m]].Drawable, Time.Real);
                    }

                    members.RemoveAt(m);
                }
            }
        }
    }

    private void AddPatch(SKRectI patch)
    {
        if (patch.IsEmpty)
        {
            return;
        }

        // Patches that overlap are joined, so that no pixel is copied twice.
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            var joined = SKRectI.Union(patches[i], patch);
            if (patches[i].IntersectsWith(patch) || AreaOf(joined) - AreaOf(patches[i]) - AreaOf(patch) <= AreaWorthACopy)
            {
                patches.RemoveAt(i);
                AddPatch(joined);
                return;
            }
        }

        patches.Add(patch);
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
}
