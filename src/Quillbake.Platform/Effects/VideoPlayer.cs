namespace Quillbake.Platform.Effects;

/// <summary>
/// Plays a <see cref="VideoClip"/> into a camera's render texture. Deactivation stops it. The picture is painted again when the
/// clip's frame changes, so a camera that shows nothing else can have no rate of its own and stay still in between.
/// </summary>
public sealed class VideoPlayer : Component
{
    private double startTime;
    private bool isPrepared;

    /// <summary>Raised in the first frame that a play shows.</summary>
    public event Action<VideoPlayer>? Prepared;

    public VideoClip? Clip { get; set; }

    public Camera? Camera { get; set; }

    public bool Loop { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, isPrepared, startTime) = (true, false, Time.Scaled);

    public void Stop() => IsPlaying = false;

    protected override void OnDeactivate() => Stop();

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is not { Frames.Count: > 0 } clip || !Camera.IsAlive())
        {
            return;
        }

        var frame = (int)((Time.Scaled - startTime) * clip.FramesPerSecond);
        IsPlaying = Loop || frame < clip.Frames.Count;
        var backdrop = IsPlaying ? clip.Frames[frame % clip.Frames.Count] : clip.Frames[^1];
        if (backdrop != Camera.Backdrop)
        {
            Camera.Backdrop = backdrop;
            Camera.Target?.Invalidate();
        }
        if (!isPrepared)
        {
            isPrepared = true;
            Prepared?.Invoke(this);
        }
    }
}
