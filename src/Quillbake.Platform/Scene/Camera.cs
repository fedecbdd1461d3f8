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
    private Action<SKCanvas>? painter;
    private long paintedTick = -1;
    private float tickOffset;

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

    // Cameras take turns, so that a full room does not repaint all at once.
    protected override void OnWake() => tickOffset = Engine.Current.Local<Turns>().Next();

    protected override void OnLateUpdate()
    {
        if (Target is null)
        {
            return;
        }

        painter ??= Paint;
        var tick = PaintsPerSecond >= 60 ? Time.Frame : (long)((Time.Scaled * PaintsPerSecond) + tickOffset);
        if (tick != paintedTick || Target.Painter != painter)
        {
            paintedTick = tick;
            Target.Painter = painter;
            Target.Invalidate();
        }
    }

    private void Paint(SKCanvas canvas)
    {
        if (Target is not { } target || IsGone)
        {
            return;
        }

        if (Backdrop is not null)
        {
            canvas.DrawImage(Backdrop.Image, SKRect.Create(target.Width, target.Height), Backdrop.Sampling);
        }

        if (Node.Parent is { } stage && Matrix4x4.Invert(Node.LocalToParent, out var stageToCamera))
        {
            canvas.Translate(target.Width / 2f, target.Height / 2f);
            canvas.Scale(1, -1);
            ModelPainter.Paint(canvas, stage, stageToCamera * Matrix4x4.CreateScale(target.Height / ViewHeight));
        }
    }

    private sealed class Turns
    {
        private const float GoldenStep = 0.618f;

        private float last;

        public float Next() => last = (last + GoldenStep) % 1;
    }
}
