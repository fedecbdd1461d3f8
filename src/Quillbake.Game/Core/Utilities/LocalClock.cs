namespace Quillbake.Game.Core.Utilities;

/// <summary>
/// For timers that count from a saved instant of the local clock, which the player can set back to before that instant. Such
/// a timer counts from now instead, and its instant is moved to now when next loaded, so that it runs its length from here
/// rather than for as long as the clock went back.
/// </summary>
public static class LocalClock
{
    /// <summary>The instant that a timer counts from: its start, or now while the clock stands before that start.</summary>
    public static long NotAfterNow(long startTicks) => Math.Min(startTicks, Time.Now.Ticks);

    /// <summary>Moves a start that lies after now to now.</summary>
    /// <returns>Whether it was moved, and so is to be saved.</returns>
    public static bool RestartIfAhead(ref long startTicks)
    {
        var now = Time.Now.Ticks;
        if (startTicks <= now)
        {
            return false;
        }

        startTicks = now;
        return true;
    }
}
