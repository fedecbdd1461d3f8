namespace Quillbake.Game.Level;

/// <summary>Names a word level, and the key under which its progress is saved.</summary>
public record struct sLevelInfo
{
    public eLevelType levelType;
    public eTimeType timeType;

    /// <summary>The level number or, for a daily challenge, month x 1000 + day x 10 + half.</summary>
    public int levelId;

    /// <summary>The suffix of the level's save keys.</summary>
    public string key;

    public readonly int Month => levelId / 1000;

    public readonly int Day => levelId % 1000 / 10;

    public static sLevelInfo Creat(eLevelType type, int levelId, eTimeType timeType) =>
        new() { levelType = type, timeType = timeType, levelId = levelId, key = DailyKey(type, timeType) };

    /// <summary>All normal levels share one set of records, and so do all mornings and all afternoons.</summary>
    public static string DailyKey(eLevelType type, eTimeType timeType) =>
        type == eLevelType.DailyChallenge ? $"{type}{timeType}" : "";
}
