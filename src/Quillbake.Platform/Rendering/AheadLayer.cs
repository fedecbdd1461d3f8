using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Keeps the still pictures at the back of a scene that can be panned, such as a room's floors, walls and furniture, in an
/// opaque picture larger than the screen, painted ahead while the scene rests, a band a frame. When the scene then slides as a
/// whole and the screen is repainted whole, the picture is copied in, moved by the slide, and only the other items are drawn
/// over it.
/// </summary>
/// <remarks>
/// The picture follows the rule of <see cref="BackLayer"/>: an item goes in it only when no item left out of it and drawn before
/// it overlaps it, where either draws. A copy shows the very pixels that drawing its items would only when it lands at the phase that they were
/// painted at, so while the picture serves a slide, everything that slides with its items is drawn at a whole number of
/// pixels from where they were painted, at most half a pixel from where it is; once the slide stops, all comes to its exact place.
/// </remarks>
internal sealed class AheadLayer : IDisposable
{
    /// <summary>How far beyond each edge of the screen the picture reaches, in pixels: as far as a pan goes in a few seconds.</summary>
    public const int MarginPixels = 320;

    /// <summary>How many frames, each painting a band of it, the picture is painted in.</summary>
    private const int BandCount = 12;

    /// <summary>With fewer items than this, the picture is not worth its painting.</summary>
    private const int FewestItems = 8;

    /// <summary>How long, in seconds, the picture of the still items on the screen must have stood before this one is painted.</summary>
    public const double RestSeconds = 3;

    /// <summary>How close, in units, two slides count as one.</summary>
    private const float SameSlide = 1e-3f;

    /// <summary>Room for the items round a screen, so that gathering them at rest does not allocate.</summary>
    private const int RoomForItems = 1024;

    private readonly Dictionary<Drawable, (int Look, Matrix3x2 ToScreen)> seen = new(RoomForItems);
    private readonly Dictionary<Drawable, Member> members = new(RoomForItems);
    private readonly HashSet<Drawable> leftOut = [];
    private readonly KeptOutBoxes outside = new(RoomForItems);
    private readonly List<bool> isMember = new(RoomForItems);
    private readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private GRRecordingContext? card;
    private SKSizeI size;
    private int band;
    private Node? root;
    private Vector2? lastSlide;
    private SKPointI source;

    public enum Stage
    {
        /// <summary>No picture: one is begun once the scene rests.</summary>
        Idle,

        /// <summary>The items round the screen are listed once, to be told apart from those that move by the next listing.</summary>
        Watching,

        /// <summary>A band a frame.</summary>
        Painting,

        /// <summary>The picture is painted and waits for a slide.</summary>
        Ready,
    }

    /// <summary>The real time at which the last picture was let go, or a try at one given up.</summary>
    public double ForgottenAt { get; private set; } = double.NegativeInfinity;

    public Stage Now { get; private set; }

    /// <summary>The items round the screen, as far as the picture reaches.</summary>
    public DrawList Around { get; } = new(RoomForItems);

    /// <summary>Where the picture's items last stood, in units from where they were painted; none before they were found.</summary>
    public Vector2? LastSlide => lastSlide;

    /// <summary>The slide of the picture's items since it was painted, in units, snapped to whole pixels; none while they stand.</summary>
    public Vector2? Slide { get; private set; }

    /// <summary>Whether the picture is copied in this frame.</summary>
    public bool IsInUse { get; private set; }

    public SKImage? Image { get; private set; }

    /// <summary>Whether the item of this frame's list at an index is in the picture, and so left out of this frame.</summary>
    public bool Holds(int index) => IsInUse && index < isMember.Count && isMember[index];

    /// <summary>
    /// Whether the picture may stand in for an item in this frame: it is ready, its items slide, and the item is one of them.
    /// Only <see cref="Choose"/> tells whether it does.
    /// </summary>
    public bool MayHold(Drawable drawable) => Now == Stage.Ready && Slide is not null && members.ContainsKey(drawable);

    /// <summary>Whether an item of <see cref="Around"/> at an index is in the picture.</summary>
    public bool Paints(int index) => index < isMember.Count && isMember[index];

    /// <summary>
    /// Moves everything below the picture's items that slides with them to a whole number of pixels from where they were
    /// painted, while they slide. Called on a freshly collected list.
    /// </summary>
    /// <param name="pixelsPerUnit">How many of the window's pixels a unit of the screen takes, across and up.</param>
    public void Snap(DrawList list, Vector2 pixelsPerUnit)
    {
        Slide = null;
        if (Now != Stage.Ready || root is null)
        {
            return;
        }

        Vector2? exact = null;
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (members.TryGetValue(items[i].Drawable, out var member) && IsLinearlyAlike(member.ToScreen, items[i].ToScreen))
            {
                exact = items[i].ToScreen.Translation - member.ToScreen.Translation;
                break;
            }
        }

        var isSliding = exact is { } slide && lastSlide is { } last && Vector2.DistanceSquared(slide, last) > SameSlide * SameSlide;
        lastSlide = exact;
        if (!isSliding)
        {
            return;
        }

        var snapped = new Vector2(MathF.Round(exact!.Value.X * pixelsPerUnit.X), MathF.Round(exact.Value.Y * pixelsPerUnit.Y)) / pixelsPerUnit;
        Slide = snapped;
        var correction = snapped - exact.Value;
        for (var i = 0; i < items.Length; i++)
        {
            if (IsBelow(items[i].Drawable.Node, root))
            {
                var toScreen = items[i].ToScreen;
                toScreen.Translation += correction;
                list.Place(i, toScreen);
            }
        }
    }

    /// <summary>Picks whether this frame, repainted whole, starts as the picture, moved by the slide.</summary>
    public bool Choose(DrawList list, SKCanvas like, SKSizeI pixels, float margin)
    {
        IsInUse = false;
        // A slide that comes back to where the picture was painted copies it as it is.
        if (Now != Stage.Ready || Slide is not { } slide || like.Context != card || pixels != size)
        {
            return false;
        }

        var scale = new Vector2((float)pixels.Width / Screen.Width, (float)pixels.Height / Screen.Height);
        source = new SKPointI(MarginPixels - (int)MathF.Round(slide.X * scale.X), MarginPixels + (int)MathF.Round(slide.Y * scale.Y));
        if (source.X < 0 || source.Y < 0 || source.X > 2 * MarginPixels || source.Y > 2 * MarginPixels)
        {
            return false;
        }

        var lowest = list.CoverOf(ScreenSpace.Whole);
        if (!Matches(list, slide, margin, lowest ?? 0, ScreenSpace.Whole) || (lowest is { } cover && !isMember[cover]))
        {
            return false;
        }

        IsInUse = true;
        return true;
    }

    /// <summary>Copies the picture into part of a canvas whose viewport's top left is at <paramref name="corner"/>.</summary>
    public void Copy(SKCanvas canvas, SKRectI target, SKPointI corner)
    {
        var from = target;
        from.Offset(source.X - corner.X, source.Y - corner.Y);
        KeptPicture.Copy(canvas, Image!, from, target, copyPaint);
    }

    /// <summary>
    /// Whether the picture still shows its items as they are now, slid by <paramref name="slide"/>, each under all that is
    /// drawn apart from it; it notes which items of the list are in it.
    /// </summary>
    /// <param name="within">The part of the screen's space in which an item of the picture that has gone would still show.</param>
    public bool Matches(DrawList list, Vector2 slide, float margin, int lowest, Rect within) =>
        Compare(list, slide, margin, lowest, within) == Likeness.Same;

    /// <summary>
    /// Whether the picture's items have changed since it was painted, or gone, rather than only having something drawn apart
    /// pass beneath them for a while.
    /// </summary>
    /// <param name="within">The part of the screen's space in which an item of the picture that has gone would still show.</param>
    public bool IsOutdated(DrawList list, Vector2 slide, float margin, int lowest, Rect within) =>
        Compare(list, slide, margin, lowest, within) == Likeness.Changed;

    private Likeness Compare(DrawList list, Vector2 slide, float margin, int lowest, Rect within)
    {
        outside.Clear();
        isMember.Clear();
        var items = list.Items;
        var rank = -1;
        var frame = Time.Frame;
        var likeness = Likeness.Same;
        for (var i = 0; i < items.Length; i++)
        {
            isMember.Add(false);
            ref var member = ref CollectionsMarshal.GetValueRefOrNullRef(members, items[i].Drawable);
            if (Unsafe.IsNullRef(ref member))
            {
                if (i >= lowest && list.Boxes[i] is { } box)
                {
                    outside.Add(box, margin, list, i);
                }

                continue;
            }

            ref readonly var item = ref items[i];
            member.Seen = frame;
            if (member.Look != LookOf(item) || !IsLinearlyAlike(member.ToScreen, item.ToScreen)
                || Vector2.DistanceSquared(item.ToScreen.Translation - member.ToScreen.Translation, slide) > SameSlide * SameSlide
                || member.Rank <= rank)
            {
                NoteChanged(item.Drawable);
                return Likeness.Changed;
            }

            if (list.Boxes[i] is { } shown && outside.Touch(shown, list, i))
            {
                likeness = Likeness.Passing;
            }

            (isMember[i], rank) = (true, member.Rank);
        }

        // An item that has gone from the scene would still show in the picture.
        foreach (var (drawable, member) in members)
        {
            if (member.Seen != frame && ScreenSpace.Intersection(within, Shifted(member.Box, slide)) is { Width: > 0, Height: > 0 })
            {
                NoteChanged(drawable);
                return Likeness.Changed;
            }
        }

        return likeness;
    }

    /// <summary>Whether any item of the picture is in a list at all; a picture of a scene that has gone is let go.</summary>
    public bool Concerns(DrawList list)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (members.ContainsKey(item.Drawable))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Lists the items round the screen for the first time, to tell by the next listing which stand still.</summary>
    public void Watch()
    {
        seen.Clear();
        foreach (ref readonly var item in Around.Items)
        {
            seen[item.Drawable] = (LookOf(item), item.ToScreen);
        }

        Now = Stage.Watching;
    }

    /// <summary>
    /// Gathers from <see cref="Around"/>, listed again, the pictures that stood still since <see cref="Watch"/> and that nothing
    /// drawn by itself lies beneath, and readies a surface for them.
    /// </summary>
    /// <param name="isKeptOut">Whether an item has changed on the screen of late.</param>
    /// <returns>Whether there are enough of them to paint.</returns>
    public bool Gather(Func<Drawable, bool> isKeptOut, float margin, SKCanvas like, SKSizeI pixels)
    {
        members.Clear();
        root = null;
        outside.Clear();
        isMember.Clear();
        var items = Around.Items;
        for (var i = 0; i < items.Length; i++)
        {
            isMember.Add(false);
            if (Around.Boxes[i] is not { } box)
            {
                continue;
            }

            ref readonly var item = ref items[i];
            var look = LookOf(item);
            var isStill = seen.TryGetValue(item.Drawable, out var before) && before.Look == look && before.ToScreen == item.ToScreen;
            if (isStill && item is { Clip: DrawList.NoClip, Drawable: Image { WorldClip: null, ShownStage: null } }
                && !leftOut.Contains(item.Drawable) && !isKeptOut(item.Drawable) && !outside.Touch(box, Around, i)
                && PannedAbove(item.Drawable.Node) is { } panned && (root is null || root == panned))
            {
                (isMember[i], root) = (true, panned);
                members[item.Drawable] = new Member(members.Count, look, item.ToScreen, box);
                continue;
            }

            outside.Add(box, margin, Around, i);
        }

        seen.Clear();
        if (members.Count < FewestItems)
        {
            Forget();
            return false;
        }

        if (surface is null || size != pixels || card != like.Context)
        {
            surface?.Dispose();
            (size, card) = (pixels, like.Context);
            // In the pixels of the canvas that it is copied onto, so that the copy converts none.
            var colorType = card is not null ? SKColorType.Rgba8888 : SKImageInfo.PlatformColorType;
            var info = new SKImageInfo(pixels.Width + (2 * MarginPixels), pixels.Height + (2 * MarginPixels), colorType);
            surface = card is not null ? SKSurface.Create(card, budgeted: false, info) : SKSurface.Create(info);
        }

        Image?.Dispose();
        Image = null;
        surface.Canvas.Clear(SKColors.Black);
        (band, Now) = (0, Stage.Painting);

        return true;
    }

    /// <summary>The canvas to paint the next band on, clipped to it, and the viewport that the screen fills on it; none once all are painted.</summary>
    public (SKCanvas Canvas, SKRect Viewport, Rect Area)? NextBand()
    {
        if (Now != Stage.Painting || surface is null)
        {
            return null;
        }

        var canvas = surface.Canvas;
        var height = size.Height + (2 * MarginPixels);
        var (top, bottom) = (height * band / BandCount, height * (band + 1) / BandCount);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, top, size.Width + (2 * MarginPixels), bottom));
        var viewport = SKRect.Create(MarginPixels, MarginPixels, size.Width, size.Height);

        // The band in the screen's units, y up, with a pixel to spare for smoothing.
        var unitsPerPixel = (float)Screen.Height / size.Height;
        var area = new Rect(
            -MarginPixels * unitsPerPixel,
            Screen.Height - ((bottom - MarginPixels + FrameCache.Fringe) * unitsPerPixel),
            Screen.Width + (2 * MarginPixels * unitsPerPixel),
            (bottom - top + (2 * FrameCache.Fringe)) * unitsPerPixel);
        return (canvas, viewport, area);
    }

    /// <summary>Ends a band begun with <see cref="NextBand"/>; after the last, the picture is ready.</summary>
    public void FinishBand()
    {
        surface!.Canvas.Restore();
        if (++band == BandCount)
        {
            Image = surface.Snapshot();
            (Now, lastSlide) = (Stage.Ready, null);
        }
    }

    /// <summary>Ends the frame.</summary>
    public void EndFrame() => IsInUse = false;

    /// <summary>Lets go of the picture, and of what was learnt of the scene's items, once the scene has gone.</summary>
    public void ForgetScene()
    {
        Forget();
        leftOut.Clear();
    }

    /// <summary>Lets go of the picture; it is painted again once the scene rests.</summary>
    public void Forget()
    {
        LetGo();
        ForgottenAt = Time.Real;
    }

    public void Dispose()
    {
        LetGo();
        copyPaint.Dispose();
    }

    private void LetGo()
    {
        Image?.Dispose();
        surface?.Dispose();
        (Image, surface, root, lastSlide, Now) = (null, null, null, null, Stage.Idle);
        members.Clear();
        seen.Clear();
    }

    /// <summary>Has <see cref="Around"/> reach as far beyond the screen's edges as the picture does, for a window of so many pixels.</summary>
    public void Fit(SKSizeI pixels)
    {
        var reach = MarginPixels * Math.Max((float)Screen.Width / pixels.Width, (float)Screen.Height / pixels.Height);
        Around.Reach = new Rect(-reach, -reach, Screen.Width + (2 * reach), Screen.Height + (2 * reach));
    }

    private static int LookOf(in DrawList.Item item) => HashCode.Combine(item.Drawable.Look, item.Alpha);

    private static bool IsLinearlyAlike(Matrix3x2 a, Matrix3x2 b) => a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22;

    private static Rect Shifted(Rect box, Vector2 slide) => new(box.Min + slide, box.Size);

    private static bool IsBelow(Node? node, Node root)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == root)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The nearest node at or above one that slides its tree whole; none when no such node is above it.</summary>
    private static Node? PannedAbove(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.IsPanned)
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>An item that changed stays out of the pictures to come, as long as the scene lasts.</summary>
    private void NoteChanged(Drawable drawable)
    {
        if (leftOut.Count == RoomForItems)
        {
            leftOut.Clear();
        }

        leftOut.Add(drawable);
    }

    private enum Likeness
    {
        /// <summary>The picture shows its items as they are.</summary>
        Same,

        /// <summary>Something drawn apart lies beneath one of them, as a figure walking by does; the picture may serve again.</summary>
        Passing,

        /// <summary>One of them changed or went.</summary>
        Changed,
    }

    /// <summary>An item as the picture holds it: its place among the others, its look, where it was, and its box there.</summary>
    private record struct Member(int Rank, int Look, Matrix3x2 ToScreen, Rect Box)
    {
        /// <summary>The last frame whose list held it.</summary>
        public int Seen { get; set; } = -1;
    }
}
