namespace Quillbake.Game.Guide.Conditions;

/// <summary>Compares a level of the player's with the item's: the data "0|1:5" means "at least 5".</summary>
public abstract class LevelComparison : GuideConditionInfo
{
    protected LevelComparison(string info)
        : base(info) =>
        (levelOperation, level) = data.Split(':') is [var operations, var number, ..]
            ? (UIHelp.StringToIntList(operations, '|'), int.Parse(number))
            : throw new FormatException("The level is missing.");

    public List<int> levelOperation { get; }

    public int level { get; }
}
