using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Draws the items of a <see cref="DrawList"/>, leaving out those that could not be seen.</summary>
/// <remarks>A picture is <see cref="Start"/>, any number of <see cref="Paint"/>s, and <see cref="Finish"/>.</remarks>
internal sealed class ScenePainter : IDisposable
{
    /// <summary>Every how many frames at rest the picture of the still items beyond the screen is looked at for changes.</summary>
    private const int FramesPerReview = 30;

    /// <summary>How far beyond the screen's edge, in its units, the stages are painted while a pan may bring them into sight.</summary>
    private const float NearStages = 96;

    private readonly PrintCache prints;
    private readonly DrawContext context;
    private readonly ClipStack clips;
    private readonly DrawList ahead = new();
    private readonly StillLayer still = new();
    private readonly BackLayer back = new();
    private readonly AheadLayer beyond = new();
    private readonly Func<Drawable, bool> isKeptOutOfBack;
    private readonly Func<Drawable, bool> mayBeHeldAhead;
    private readonly HeldPlaces held = new();

    /// <summary>A painter for single pictures, which keeps only the textures of the last one.</summary>
    public ScenePainter()
        : this(textureBudget: 0)
    {
    }

    public ScenePainter(long textureBudget)
    {
        prints = new PrintCache(textureBudget);
        context = new DrawContext(prints);
        clips = new ClipStack(List, context);
        isKeptOutOfBack = back.IsKeptOut;
        mayBeHeldAhead = beyond.MayHold;
    }

    public DrawList List { get; } = new();

    /// <summary>Whether items that slide by less than a small part of a pixel stay where they were drawn, for frames that keep the last one.</summary>
    public bool HoldsSmallSlides { get; init; }

    /// <summary>
    /// Whether the figures' stages just beyond the screen's edge are painted as if they showed, as in a pan, which brings
    /// them into sight: one that comes in is then ready, where the frame would wait for its painting.
    /// </summary>
    public bool PaintsStagesNear { get; set; }

    /// <summary>Whether a stage due to be painted again shows its picture before until the next frame, rather than being waited for.</summary>
    public bool ShowsStagesLate
    {
        get => context.ShowsStagesLate;
        set => context.ShowsStagesLate = value;
    }

    /// <summary>
    /// Whether the prints drawn are drawn the same way from frame to frame but for whole pixels, as in a pan over the picture
    /// beyond the screen, so that the pixels that they come to are worth keeping; see <see cref="SettledDraws"/>.
    /// </summary>
    public bool KeepsSettledPixels
    {
        get => context.KeepsSettledPixels;
        set => context.KeepsSettledPixels = value;
    }

    /// <summary>Lists the scene, has the textures that it lacks decoded, and sets other cores to paint the stages.</summary>
    /// <param name="mayHoldBack">If given, the frame's <see cref="Debuts"/> are left out when it approves of the list without them.</param>
    public void Start(SKCanvas canvas, SKRect viewport, Func<DrawList, bool>? mayHoldBack = null)
    {
        var debuts = mayHoldBack is null ? null : Debuts.Now;
        Collect(debuts, viewport);
        var isHoldingBack = debuts is { Count: > 0 };
        if (isHoldingBack && !mayHoldBack!(List))
        {
            isHoldingBack = false;
            Collect(null, viewport);
        }

        context.Begin(canvas, viewport);
        RequestTextures(List, mayBeHeldAhead);
        if (PaintsStagesNear)
        {
            RequestStagesNear();
        }

        // Only decoding tells that a new backdrop is opaque, and so that all behind it can be left out.
        prints.AwaitDecoding();

        // What is held back shows in the next picture, which waits for its prints; they are decoded meanwhile.
        if (isHoldingBack)
        {
            ahead.Collect();
            ahead.Measure();
            context.IsLookingAhead = true;
            RequestTextures(ahead);
            context.IsLookingAhead = false;
            ahead.Clear();
        }
    }

    /// <summary>
    /// Readies this frame's picture of the items that stood still, for a frame that is about to be repainted whole with
    /// <see cref="Paint"/>. It is let go by <see cref="Finish"/>.
    /// </summary>
    /// <param name="viewport">The pixels that the whole screen is stretched over.</param>
    public void HoldStill(SKCanvas canvas, SKRectI viewport, DamageTracker damage)
    {
        if (!still.Choose(List, damage, viewport.Size) || !still.IsStale)
        {
            return;
        }

        // On the CPU the items are recorded, and played into the picture on another core.
        var isAside = canvas.Context is null;
        using var recorder = isAside ? new SKPictureRecorder() : null;
        var layer = recorder?.BeginRecording(SKRect.Create(viewport.Size)) ?? still.StartPainting(canvas, viewport.Size);
        var saved = Begin(layer, SKRect.Create(viewport.Size));
        for (var i = 0; i < List.Items.Length; i++)
        {
            if (still.Holds(i))
            {
                Draw(List.Items[i]);
            }
        }

        layer.RestoreToCount(saved);
        if (recorder is null)
        {
            still.FinishPainting(List);
            return;
        }

        still.PaintAside(List, canvas, viewport.Size, recorder.EndRecording());
    }

    /// <summary>
    /// Readies this frame's picture of the still items at the back, for a frame whose changed boxes are about to be
    /// repainted with <see cref="Paint"/>, which then leaves those items out.
    /// </summary>
    /// <param name="viewport">The pixels that the whole screen is stretched over.</param>
    /// <returns>Whether each box is to start as the picture's pixels, copied in by <see cref="CopyBack"/>.</returns>
    public bool HoldBack(SKCanvas canvas, SKRectI viewport, DamageTracker damage)
    {
        if (!back.Choose(List, damage, canvas, viewport.Size) || !back.IsStale)
        {
            return back.IsInUse;
        }

        var layer = back.StartPainting(canvas, viewport.Size);
        Paint(layer, SKRect.Create(viewport.Size), ScreenSpace.Whole, isBack: true);
        back.FinishPainting();
        return true;
    }

    /// <summary>
    /// Readies this frame's picture of the still items at the back beyond the screen, for a frame that is about to be
    /// repainted whole, in which those items have slid together since it was painted.
    /// </summary>
    /// <returns>Whether the frame is to start as that picture, copied in by <see cref="CopyAhead"/>.</returns>
    public bool HoldAhead(SKCanvas canvas, SKRectI viewport) =>
        beyond.Choose(List, canvas, viewport.Size, KeptLayer.MarginFor(viewport.Size));

    /// <summary>Whether the item at an index is left out of this frame, being in the picture of the still items beyond the screen.</summary>
    public bool HoldsAhead(int index) => beyond.Holds(index);

    /// <summary>Whether the picture beyond the screen may stand in for an item in this frame.</summary>
    public bool MayHoldAhead(Drawable drawable) => beyond.MayHold(drawable);

    /// <summary>Copies the picture of the still items beyond the screen, moved by their slide, into some pixels of a canvas.</summary>
    public void CopyAhead(SKCanvas canvas, SKRectI viewport, SKRectI pixels) => beyond.Copy(canvas, pixels, viewport.Location);

    /// <summary>
    /// After a frame at rest whose boxes started as the picture of the still items at the back, goes on with the picture of
    /// the still items beyond the screen: once that has stood for a while, the items round the screen are listed, those that
    /// stand still gathered, and painted a band a frame.
    /// </summary>
    public void LookAhead(SKCanvas like, SKRectI viewport)
    {
        var margin = KeptLayer.MarginFor(viewport.Size);
        beyond.Fit(viewport.Size);
        switch (beyond.Now)
        {
            case AheadLayer.Stage.Ready:
                if (!beyond.Concerns(List))
                {
                    beyond.ForgetScene();
                }
                else if (Time.Frame % FramesPerReview == 0
                    && beyond.IsOutdated(List, beyond.LastSlide ?? Vector2.Zero, margin, List.CoverOf(ScreenSpace.Whole) ?? 0, ScreenSpace.Whole))
                {
                    // What changed in it is left out of the next, painted once the scene has rested again.
                    beyond.Forget();
                }

                return;
            case AheadLayer.Stage.Idle when back.IsInUse && Time.Real - Math.Max(back.PaintedAt, beyond.ForgottenAt) >= AheadLayer.RestSeconds:
                Collect(beyond.Around);
                beyond.Watch();
                return;
            case AheadLayer.Stage.Watching:
                Collect(beyond.Around);
                if (beyond.Gather(isKeptOutOfBack, margin, like, viewport.Size))
                {
                    RequestAhead();
                }

                return;
            case AheadLayer.Stage.Painting:
                Collect(beyond.Around);
                // What passes beneath its items meanwhile changes none of its pixels.
                if (!back.IsInUse || beyond.IsOutdated(beyond.Around, Vector2.Zero, margin, 0, beyond.Around.Reach))
                {
                    beyond.Forget();
                    return;
                }

                RequestAhead();
                PaintBand();
                return;
        }
    }

    /// <summary>Notes what changed in this frame, for the picture of the still items at the back.</summary>
    public void NoteChanges(DamageTracker damage) => back.KeepOutChanged(List, damage.Steady);

    /// <summary>Whether the item at an index is left out of this frame's boxes, being in the picture of the still items at the back.</summary>
    public bool HoldsBack(int index) => back.Holds(index);

    /// <summary>Copies the picture of the still items at the back into some pixels of a canvas.</summary>
    public void CopyBack(SKCanvas canvas, SKRectI viewport, SKRectI pixels) => back.Copy(canvas, pixels, viewport.Location);

    /// <summary>Draws whatever shows in an area of the screen, which as a whole is stretched over the viewport.</summary>
    public void Paint(SKCanvas canvas, SKRect viewport, Rect area) => Paint(canvas, viewport, area, isBack: false);

    /// <summary>Whether an item is left out of the area: it cannot show there, or is in a picture that goes in instead.</summary>
    /// <param name="isBack">Whether only the items of the picture of the still items at the back are drawn, into that picture.</param>
    private bool IsLeftOut(int index, Rect area, bool isBack) =>
        List.Boxes[index] is not { } box || !box.Overlaps(area)
        || (isBack ? !back.IsMember(index) : still.Holds(index) || back.Holds(index) || beyond.Holds(index));

    private void Paint(SKCanvas canvas, SKRect viewport, Rect area, bool isBack)
    {
        var host = canvas.TotalMatrix;
        var saved = Begin(canvas, viewport);
        var items = List.Items;
        for (var i = List.CoverOf(area) ?? 0; i < items.Length; i++)
        {
            if (i == still.Place)
            {
                clips.MoveTo(DrawList.NoClip, ScreenSpace.Whole);
                still.Copy(canvas, host, SKPointI.Round(viewport.Location));
            }

            ref readonly var item = ref items[i];
            if (IsLeftOut(i, area, isBack))
            {
                continue;
            }

            var box = List.Boxes[i]!.Value;
            if (context.ChangesNoPixel(box))
            {
                continue;
            }

            // A mask over a single item needs a layer no larger than that item.
            var isAloneInClip = item.Clip != DrawList.NoClip && (i + 1 == items.Length || items[i + 1].Clip < item.Clip);
            clips.MoveTo(item.Clip, isAloneInClip ? box : ScreenSpace.Whole);
            Draw(item);
            if (isAloneInClip)
            {
                clips.MoveTo(List.Clips[item.Clip].Parent, ScreenSpace.Whole);
            }
        }

        clips.MoveTo(DrawList.NoClip, ScreenSpace.Whole);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the overlay on top, and waits for the other cores.</summary>
    /// <param name="flush">Has what was drawn on the canvas drawn, where that is put off; see <see cref="DrawContext.FinishPicture"/>.</param>
    public void Finish(SKCanvas canvas, SKRect viewport, Action? flush = null)
    {
        var saved = Begin(canvas, viewport);
        Overlay.Paint(context);
        canvas.RestoreToCount(saved);
        context.FinishPicture(flush);
        still.EndFrame();
        back.EndFrame();
        beyond.EndFrame();
    }

    public void ReleaseTextures() => context.ReleasePrints();

    public void Dispose()
    {
        ReleaseTextures();
        still.Dispose();
        back.Dispose();
        beyond.Dispose();
    }

    private void Collect(List<Node>? leftOut, SKRect viewport)
    {
        List.Collect(leftOut);
        if (HoldsSmallSlides)
        {
            held.Hold(List, viewport.Width / Screen.Width);
            beyond.Snap(List, new Vector2(viewport.Width / Screen.Width, viewport.Height / Screen.Height));
        }

        List.Measure();
    }

    private static void Collect(DrawList list)
    {
        list.Collect();
        list.Measure();
    }

    private void PaintBand()
    {
        if (beyond.NextBand() is not var (canvas, viewport, area))
        {
            return;
        }

        context.Begin(canvas, viewport);
        var items = beyond.Around.Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (beyond.Paints(i) && beyond.Around.Boxes[i] is { } box && box.Overlaps(area))
            {
                Draw(items[i]);
            }
        }

        beyond.FinishBand();
    }

    /// <summary>Has the files of the pictures beyond the screen decoded, for the bands to come.</summary>
    private void RequestAhead()
    {
        context.IsLookingAhead = true;
        var items = beyond.Around.Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (beyond.Paints(i))
            {
                items[i].Drawable.RequestTextures(context, items[i].ToScreen);
            }
        }

        context.IsLookingAhead = false;
    }

    /// <param name="mayBeHeld">
    /// Whether a picture may show an item in its place, whose textures are then only kept if decoded, and not decoded if not:
    /// a pan brings the items of the picture beyond the screen into sight, and the frame would wait for what it does not draw.
    /// </param>
    private void RequestTextures(DrawList list, Func<Drawable, bool>? mayBeHeld = null)
    {
        for (var i = list.CoverOf(ScreenSpace.Whole) ?? 0; i < list.Items.Length; i++)
        {
            if (list.Boxes[i] is { } box)
            {
                context.Showing = box;
                context.IsKeepingOnly = mayBeHeld?.Invoke(list.Items[i].Drawable) ?? false;
                list.Items[i].Drawable.RequestTextures(context, list.Items[i].ToScreen);
            }
        }

        context.IsKeepingOnly = false;
    }

    /// <summary>Has the stages painted that lie outside the screen but within <see cref="NearStages"/> of its edge.</summary>
    private void RequestStagesNear()
    {
        var near = new Rect(ScreenSpace.Whole.Min - new Vector2(NearStages), ScreenSpace.Whole.Size + new Vector2(2 * NearStages));
        var items = List.Items;
        for (var i = 0; i < items.Length; i++)
        {
            // What has no box but lies on the screen is hidden there.
            if (List.Boxes[i] is null && items[i].Drawable.ShownStage is not null
                && List.BoxWithin(i, near) is { } box && !box.Overlaps(ScreenSpace.Whole))
            {
                context.Showing = box;
                items[i].Drawable.RequestTextures(context, items[i].ToScreen);
            }
        }
    }

    private int Begin(SKCanvas canvas, SKRect viewport)
    {
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        context.Begin(canvas, viewport);
        return saved;
    }

    private void Draw(in DrawList.Item item)
    {
        var saved = context.Canvas.Save();
        try
        {
            if (item.Drawable.WorldClip is { } clip)
            {
                context.UseWorldSpace();
                context.Canvas.ClipRect(clip.ToSkia());
            }

            context.Prepare(item.ToScreen, item.Alpha);
            item.Drawable.Draw(context);
        }
        catch (Exception error)
        {
            // One faulty drawable must neither blank the screen nor fill the log frame after frame.
            item.Drawable.IsEnabled = false;
            Log.Error($"{item.Drawable} cannot be drawn: {error}");
        }

        context.Canvas.RestoreToCount(saved);
    }
}
