using Quillbake.Platform.Models;
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Scene;

/// <summary>
/// A parallel view along its node's z axis. At the origin and with the default height it shows exactly the screen.
/// With a <see cref="Target"/> it is a stage camera: while it runs it paints the models under its parent there, and no others.
/// </summary>
public sealed class Camera : Component
{
    private readonly StageLook look = new();
    private Action<SKCanvas, RenderTexture.Tiles>? painter;
    private Func<SKRectI>? changes;

    /// <summary>The target that <see cref="look"/> tells of.</summary>
    private RenderTexture? painting;
    private long paintedTick = -1;
    private Turn turn;

    /// <summary>How many of its own units the view spans from bottom to top.</summary>
    public float ViewHeight { get; set; } = Screen.Height / Screen.UnitsPerWorldUnit;

    /// <summary>Shared by clones, so give each camera that runs at the same time a copy.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Small figures look as lively at a lower rate, and cost that much less. At 0 it paints once, and then only when its
    /// target is invalidated: for a stage that stands still.
    /// </summary>
    public float PaintsPerSecond { get; set; } = 60;

    /// <summary>A picture that fills the view behind the models.</summary>
    public Texture? Backdrop { get; set; }

    private float Zoom => Screen.Height / ViewHeight;

    public Vector2 WorldToScreen(Vector3 point) => ((point - Node.Position).XY * Zoom) + (Screen.Size / 2);

    public Vector3 ScreenToWorld(Vector2 point, float z = 0) => (Node.Position.XY + ((point - (Screen.Size / 2)) / Zoom)).WithZ(z);

    protected override void OnDeactivate() => Engine.Current.Local<Turns>().Move(ref turn, default);

    protected override void OnLateUpdate()
    {
        if (Target is null)
        {
            return;
        }

        painter ??= Paint;
        changes ??= Changes;
        var tick = Tick();
        var isOwn = Target == painting && Target.TiledPainter == painter;
        if (tick != paintedTick || !isOwn)
        {
            var isAsPainted = isOwn && !Target.IsStale && look.IsAsPainted(Node.Parent, StageToView(), Backdrop);

            // Cameras take turns, so that a full room does not repaint all at once. Only those whose pictures were painted
            // since their last tick show, and only those share the turns out; each goes where the least painting is. One
            // that need not paint at a tick keeps its turn all the same, so that the turns fall as if it had. A frame that
            // shows a stage's picture before while it paints does not wait for it, but pays for every frame that changes
            // anything: there the cameras paint in the same frames, so that those between change nothing.
            var weight = Target.IsStale ? 0 : Target.Width * Target.Height;
            if (Engine.Current.Local<Turns>().Move(ref turn, new Turn(PaintsPerSecond, weight, 0, Target.IsShownLate)))
            {
                tick = Tick();
            }

            paintedTick = tick;
            if (isOwn)
            {
                // If nothing that shows has changed, neither has the picture, nor the boxes that show it.
                if (!isAsPainted)
                {
                    Target.Refresh();
                }
            }
            else
            {
                // What was painted last may be another picture, so this one is painted whole, and the last one no longer
                // asks what changed since.
                if (painting is { } last && last != Target && last.Changes == changes)
                {
                    last.Changes = null;
                }

                painting = Target;
                (Target.Painter, Target.TiledPainter, Target.Changes) = (null, painter, changes);
                Target.Invalidate();
            }
        }
    }

    private SKRectI Changes()
    {
        var size = painting?.PaintedSize ?? default;
        return IsGone || painting != Target ? SKRectI.Create(size) : look.Paint(Node.Parent, StageToView(), Backdrop, size);
    }

    /// <summary>From the stage's space to the target's pixels, from their middle with y up; singular if the camera's is.</summary>
    private Matrix4x4 StageToView() =>
        Target is { } target && Matrix4x4.Invert(Node.LocalToParent, out var stageToCamera)
            ? stageToCamera * Matrix4x4.CreateScale(target.Height * target.PaintScale / ViewHeight)
            : default;

    private void Paint(SKCanvas canvas, RenderTexture.Tiles tiles)
    {
        var target = Target;
        var models = target is not null && !IsGone && Node.Parent is { } stage && Matrix4x4.Invert(Node.LocalToParent, out var stageToCamera)
            ? ModelPainter.Prepare(stage, stageToCamera * Matrix4x4.CreateScale(target.Height * target.PaintScale / ViewHeight))
            : null;
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles.Begin(canvas, i);
            if (target is null || IsGone)
            {
                continue;
            }

            if (Backdrop is not null)
            {
                canvas.DrawImage(Backdrop.Image, SKRect.Create(target.Width * target.PaintScale, target.Height * target.PaintScale), Backdrop.Sampling);
            }

            if (models is not null)
            {
                canvas.Translate(target.Width * target.PaintScale / 2, target.Height * target.PaintScale / 2);
                canvas.Scale(1, -1);
                models.Draw(canvas);
            }
        }

        models?.Finish();
    }

    private long Tick() => PaintsPerSecond >= 60 ? Time.Frame : (long)((Time.Scaled * PaintsPerSecond) + turn.Offset);

    /// <summary>The moments at which a camera paints: those at which its ticks come, led by an offset of its period.</summary>
    /// <param name="IsBunched">Whether it paints in the frames that the other bunched cameras paint in, rather than apart.</param>
    private readonly record struct Turn(float Rate, int Weight, float Offset, bool IsBunched = false)
    {
        /// <summary>Only a camera that paints at a rate of fewer than one a frame takes moments of its own.</summary>
        public bool IsTaken => Weight > 0 && Rate is > 0 and < Turns.Slots;
    }

    /// <summary>
    /// Shares out the moments at which the running cameras paint, in the sixtieths of a second in which a display at 60 Hz
    /// shows a frame: each camera takes the moments that hold the fewest pixels to paint so far, so that the stages' painting
    /// is spread evenly over the frames rather than bunched in some of them. A bunched camera takes the first moments of
    /// its rate, whole multiples of its period from the start of a second: one at 30 a second paints in every other frame,
    /// one at 15 in every other of those, and one at 20 in every third frame.
    /// </summary>
    private sealed class Turns
    {
        public const int Slots = 60;

        private readonly long[] pixels = new long[Slots];

        /// <summary>Gives back a camera's turn and takes the best for its new rate and weight.</summary>
        /// <returns>Whether the offset changed.</returns>
        public bool Move(ref Turn turn, Turn wanted)
        {
            Add(turn, -1);
            var offset = turn.Offset;
            if (wanted.IsTaken)
            {
                // Ticks fall halfway between two frames, so that rounding in the clock cannot move one into the next frame.
                // The turn moves only for less painting, so that the cameras soon settle.
                var least = turn.Rate == wanted.Rate && !wanted.IsBunched ? Load(wanted with { Offset = offset }) : long.MaxValue;
                for (var phase = 0; (phase + 0.5f) * wanted.Rate / Slots < 1 && (phase == 0 || !wanted.IsBunched); phase++)
                {
                    var load = Load(wanted with { Offset = (phase + 0.5f) * wanted.Rate / Slots });
                    if (load < least)
                    {
                        (least, offset) = (load, (phase + 0.5f) * wanted.Rate / Slots);
                    }
                }
            }

            var moved = offset != turn.Offset;
            turn = wanted with { Offset = offset };
            Add(turn, 1);
            return moved;
        }

        /// <summary>The sixtieth of a second, within a second, in which one of a camera's ticks comes.</summary>
        private static int SlotOf(in Turn turn, int tick) => (int)Math.Ceiling((tick - turn.Offset) * Slots / turn.Rate) % Slots;

        private long Load(in Turn turn)
        {
            var load = 0L;
            for (var tick = 1; tick <= Math.Ceiling(turn.Rate); tick++)
            {
                load += pixels[SlotOf(turn, tick)];
            }

            return load;
        }

        private void Add(in Turn turn, int sign)
        {
            for (var tick = 1; turn.IsTaken && tick <= Math.Ceiling(turn.Rate); tick++)
            {
                pixels[SlotOf(turn, tick)] += sign * turn.Weight;
            }
        }
    }
}
