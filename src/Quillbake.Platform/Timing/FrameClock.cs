namespace Quillbake.Platform.Timing;

/// <summary>Turns the host's real time into frames and game time.</summary>
internal sealed class FrameClock(double startSeconds)
{
    // After a stall or a pause the game picks up where it was instead of leaping ahead.
    private const double LongestStep = 0.25;

    private double lastSeconds = startSeconds;
    private double? pausedSince;
    private double pausedSeconds;

    public int Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float RealDelta { get; private set; }

    public float Delta { get; private set; }

    public double Scaled { get; private set; }

    /// <summary>Real time less all pauses.</summary>
    public double UnpausedAt(double realSeconds) => (pausedSince ?? realSeconds) - pausedSeconds;

    public void SetPaused(bool isPaused, double realSeconds)
    {
        pausedSeconds += realSeconds - (pausedSince ?? realSeconds);
        pausedSince = isPaused ? realSeconds : null;
    }

    public void Advance(double realSeconds)
    {
        var step = Math.Clamp(realSeconds - lastSeconds, 0, LongestStep);
        lastSeconds = realSeconds;
        Frame++;
        RealDelta = (float)step;
        Delta = RealDelta * Scale;
        Scaled += step * Scale;
    }
}
