namespace Quillbake.Platform.Timing;

/// <summary>The three clocks: real time, scaled game time and the local wall clock. Durations are in seconds.</summary>
public static class Time
{
    /// <summary>Frames begun since the start.</summary>
    public static int Frame => Engine.Current.Clock.Frame;

    /// <summary>Game time that this frame stands for.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    /// <summary>This frame's step before <see cref="Scale"/> applies.</summary>
    public static float RealDelta => Engine.Current.Clock.RealDelta;

    /// <summary>Game time since the start.</summary>
    public static double Scaled => Engine.Current.Clock.Scaled;

    /// <summary>Real time since the start, pauses included.</summary>
    public static double Real => Engine.Current.Host.RealSeconds;

    public static DateTime Now => Engine.Current.Host.Now;

    /// <summary>How fast game time runs; 1 is real speed.</summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }
}
