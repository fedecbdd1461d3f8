namespace Quillbake.Game.Settlement.Spin;

/// <summary>How often the spin wheel was offered inside levels on one day.</summary>
public struct sLevelSpinInfo
{
    public int count;

    /// <summary>An instant of the day that the count belongs to.</summary>
    public long tick;

    public static sLevelSpinInfo Creat(string config) => RecordJson.Read<sLevelSpinInfo>(config);

    public static sLevelSpinInfo Creat(long tick, int count) => new() { count = count, tick = tick };

    public readonly string GetConfig() => RecordJson.Write(this);
}
