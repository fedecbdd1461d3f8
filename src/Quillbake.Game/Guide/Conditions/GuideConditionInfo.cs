namespace Quillbake.Game.Guide.Conditions;

/// <summary>One item of a <see cref="GuideCondition"/>.</summary>
public class GuideConditionInfo(eGuideCondition type, string data)
{
    public GuideConditionInfo()
        : this(default, "")
    {
    }

    public GuideConditionInfo(string info)
        : this(GetConditionType(info), info[(info.IndexOf(':') + 1)..])
    {
    }

    public eGuideCondition type { get; } = type;

    /// <summary>What follows the first ":".</summary>
    public string data { get; } = data;

    public static eGuideCondition GetConditionType(string info) =>
        info.Length == 0 ? eGuideCondition.None : (eGuideCondition)int.Parse(info.Split(':')[0]);

    public string GetConfigInfo() => $"{(int)type}:{data}";

    public virtual bool IsDone() => true;

    /// <summary>Whether the level passes any of the comparisons: 0 is "equal", 1 "above" and -1 "below".</summary>
    public virtual bool IsLevelDone(int level, int configLevel, List<int> levelOperation) =>
        levelOperation.Contains(Math.Sign(level.CompareTo(configLevel)));
}
