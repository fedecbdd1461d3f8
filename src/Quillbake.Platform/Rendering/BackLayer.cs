using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Keeps the still items at the back of the screen, such as the floors, walls and furniture behind the figures that move,
/// in an opaque picture of the screen's size. When only a few boxes are repainted, each box is the picture's pixels copied in
/// and only the items that it does not hold drawn over them, rather than the whole deep stack again.
/// </summary>
/// <remarks>
/// An item goes in the picture only when no item left out of it and drawn before it overlaps it where both draw. At every
/// pixel, the items that the picture holds then come before all the others there, so copying it and drawing the others on
/// top gives the very pixels that drawing them all would. Only plain items go in it, and those cut by rectangles: what lies under a shaped
/// mask is drawn in a layer with its neighbours. The picture is painted again whenever one of its items changes or goes,
/// which costs as much as repainting the whole screen; an item that had to be drawn by itself stays out of the next one for
/// a while, so that a ticking counter or a passing figure does not have it painted again frame after frame.
/// </remarks>
internal sealed class BackLayer : KeptLayer, IDisposable
{
    /// <summary>With fewer items than this, copying the picture costs about what drawing them does.</summary>
    private const int FewestItems = 3;

    /// <summary>How often, in seconds, the picture is looked at again for items that have come to rest since.</summary>
    private const double ReviewSeconds = 2;

    private readonly List<bool> isMember = [];
    private readonly KeptOutBoxes outside = new();
    private readonly Dictionary<Drawable, (int Look, int Rank)> shown = [];
    private readonly List<(Drawable Drawable, int Look)> chosen = [];
    private double lastReviewed;

    /// <summary>The picture covers every box that it is copied into, so it replaces their pixels.</summary>
    public BackLayer() => CopyPaint.BlendMode = SKBlendMode.Src;

    /// <summary>Whether the picture is copied into this frame's boxes.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>Whether the item at an index is in the picture, and so left out of this frame's boxes.</summary>
    public bool Holds(int index) => IsInUse && IsMember(index);

    /// <summary>Whether the item at an index belongs in the picture, whether or not it is in use.</summary>
    public bool IsMember(int index) => index < isMember.Count && isMember[index];

    /// <summary>
    /// Picks this frame's picture for a list whose changed boxes are about to be repainted. The picture painted before is
    /// kept as long as it holds, and every few seconds replaced by one that would hold more; a new one is otherwise used
    /// from the second frame in a row that picks the same, so that a single frame does not pay for it.
    /// </summary>
    /// <param name="like">The canvas that the picture is to be copied onto.</param>
    /// <returns>Whether the picture is used; when <see cref="IsStale"/>, it is painted by way of <see cref="StartPainting"/>.</returns>
    public bool Choose(DrawList list, DamageTracker damage, SKCanvas like, SKSizeI pixels)
    {
        (IsInUse, IsStale) = (false, false);
        var margin = MarginFor(pixels);
        var lowest = list.CoverOf(ScreenSpace.Whole) ?? 0;
        var now = Time.Real;
        if (Picture.Fits(like, pixels) && Holds(list, damage, margin, lowest))
        {
            if (now - lastReviewed < ReviewSeconds)
            {
                IsInUse = true;
                Picture.Use();
                return true;
            }

            // What was kept out of the picture may have stood still since; then one that holds more of it is worth painting.
            lastReviewed = now;
            var held = shown.Count;
            Gather(list, damage, margin, lowest, now);
            if (chosen.Count <= held)
            {
                Holds(list, damage, margin, lowest);
                IsInUse = true;
                Picture.Use();
                return true;
            }
        }
        else
        {
            Gather(list, damage, margin, lowest, now);
            if (chosen.Count < FewestItems)
            {
                ChosenBefore.Clear();
                return false;
            }

            if (!IsSame(chosen, ChosenBefore))
            {
                ChosenBefore.Clear();
                ChosenBefore.AddRange(chosen);
                return false;
            }
        }

        shown.Clear();
        for (var rank = 0; rank < chosen.Count; rank++)
        {
            shown[chosen[rank].Drawable] = (chosen[rank].Look, rank);
        }

        (IsInUse, IsStale, lastReviewed) = (true, true, now);
        Picture.Use();
        return true;
    }

    /// <summary>A canvas of <paramref name="pixels"/>' size, cleared to black, of the same kind as <paramref name="like"/>, to paint the items in <see cref="IsMember"/> on.</summary>
    public SKCanvas StartPainting(SKCanvas like, SKSizeI pixels) =>

        // A box that nothing covers is cleared to black before it is drawn, and the picture is that box everywhere.
        Picture.StartPainting(like, pixels, SKColors.Black);

    /// <summary>The real time at which the picture was last painted.</summary>
    public double PaintedAt { get; private set; }

    /// <summary>Whether an item has changed of late, and so is kept out of pictures of still items.</summary>
    public bool IsKeptOut(Drawable drawable) => KeptOut.Contains(drawable);

    /// <summary>Keeps what was painted.</summary>
    public void FinishPainting()
    {
        Picture.FinishPainting();
        (IsStale, PaintedAt) = (false, Time.Real);
    }

    /// <summary>Copies the picture's pixels into part of a canvas whose viewport's top left is at <paramref name="corner"/>.</summary>
    public void Copy(SKCanvas canvas, SKRectI target, SKPointI corner)
    {
        var source = target;
        source.Offset(-corner.X, -corner.Y);
        KeptPicture.Copy(canvas, Picture.Image!, source, target, CopyPaint);
    }

    public void Dispose() => LetGoOfPicture();

    protected override void Stop() => IsInUse = false;

    protected override void Forget()
    {
        base.Forget();
        shown.Clear();
    }

    private static bool IsPlain(DrawList list, int clip)
    {
        for (; clip != DrawList.NoClip; clip = list.Clips[clip].Parent)
        {
            if (list.Clips[clip].Mask.Shape is not null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Notes the items that changed since the last frame, in every frame, however it is drawn.</summary>
    public void KeepOutChanged(DrawList list, ReadOnlySpan<bool> steady)
    {
        var now = Time.Real;
        KeptOut.Expire(now);

        for (var i = list.CoverOf(ScreenSpace.Whole) ?? 0; i < list.Items.Length; i++)
        {
            if (list.Boxes[i] is not null && !steady[i])
            {
                KeptOut.Add(list.Items[i].Drawable, now);
            }
        }
    }

    /// <summary>Whether the picture painted before still shows exactly its items, each under all that is drawn apart from it.</summary>
    private bool Holds(DrawList list, DamageTracker damage, float margin, int lowest)
    {
        outside.Clear();
        isMember.Clear();
        var found = 0;
        var looks = damage.Looks;
        for (var i = 0; i < list.Items.Length; i++)
        {
            isMember.Add(false);
            if (i < lowest || list.Boxes[i] is not { } box)
            {
                continue;
            }

            if (shown.TryGetValue(list.Items[i].Drawable, out var painted))
            {
                // The picture's items keep their looks and their order among themselves.
                if (painted.Look != looks[i] || painted.Rank != found || outside.Touch(box, list, i))
                {
                    return false;
                }

                (isMember[i], found) = (true, found + 1);
            }
            else
            {
                outside.Add(box, margin, list, i);
            }
        }

        return found == shown.Count;
    }

    /// <summary>
    /// Goes up the list from the back, gathering into <see cref="chosen"/> the items that have stood still for a while and
    /// that nothing drawn by itself lies beneath.
    /// </summary>
    private void Gather(DrawList list, DamageTracker damage, float margin, int lowest, double now)
    {
        outside.Clear();
        isMember.Clear();
        chosen.Clear();
        var looks = damage.Looks;
        for (var i = 0; i < list.Items.Length; i++)
        {
            isMember.Add(false);
            if (i < lowest || list.Boxes[i] is not { } box)
            {
                continue;
            }

            ref readonly var item = ref list.Items[i];
            if (!KeptOut.Contains(item.Drawable) && IsPlain(list, item.Clip) && !outside.Touch(box, list, i))
            {
                isMember[i] = true;
                chosen.Add((item.Drawable, looks[i]));
                continue;
            }

            // What lies over an item drawn by itself has to be drawn after it, and stays out for a while too.
            KeptOut.AddIfAbsent(item.Drawable, now);
            outside.Add(box, margin, list, i);
        }
    }
}
