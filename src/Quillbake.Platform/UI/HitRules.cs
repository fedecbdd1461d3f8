namespace Quillbake.Platform.UI;

/// <summary>
/// Counts the changes to the settings that decide which graphics a hit test can find and which of them lies in front, beyond
/// the shape of the scene that its version follows, so that the list of hit targets is taken again only when one of them changed.
/// </summary>
internal static class HitRules
{
    private static int version;

    public static int Version => Volatile.Read(ref version);

    /// <summary>Sets a setting that decides hits, and counts the change if it is one.</summary>
    public static void Set<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Interlocked.Increment(ref version);
        }
    }
}
