namespace Quillbake.Playtest.Bench;

/// <summary>The frames of one measured piece of play.</summary>
internal sealed record Stretch(string Name, IReadOnlyList<FrameCost> Frames)
{
    /// <summary>The cores that the program kept busy, all its threads together, as a system monitor would show them.</summary>
    public double Cores { get; init; }

    /// <summary>Of <see cref="Cores"/>, those that the runtime spent compiling code, as it recompiles the hottest code faster.</summary>
    public double CompilingCores { get; init; }

    /// <summary>The processor time of the thread that plays and draws the frames, in milliseconds per frame drawn.</summary>
    public double MainThreadMilliseconds { get; init; }

    /// <summary>The drawing programs that the driver built and kept on disk meanwhile.</summary>
    public int ProgramsBuilt { get; init; }

    /// <summary>
    /// The median of the floor's frames drawn just before and after it, in milliseconds; zero where none were. A machine
    /// shared with others can run at half its speed for a minute, so a scene is also measured against the floor of its
    /// own minute.
    /// </summary>
    public double Floor { get; init; }

    /// <summary>The real time that it took.</summary>
    public double Seconds { get; init; }

    public double FramesPerSecond => Frames.Count / Seconds;

    public double WorkP99 => Percentile(99, frame => frame.Work);

    public double WholeMedian => Percentile(50, frame => frame.Whole);

    public double WholeP95 => Percentile(95, frame => frame.Whole);

    public double WorstWork => Frames.Max(frame => frame.Work);

    public double Worst => Frames.Max(frame => frame.Whole);

    public double BytesPerFrame => Frames.Average(frame => frame.Bytes);

    public double BytesP95 => Percentile(95, frame => frame.Bytes);

    private double Percentile(int percent, Func<FrameCost, double> figure) =>
        Frames.Select(figure).Order().ElementAt((int)Math.Ceiling(Frames.Count * percent / 100.0) - 1);
}
