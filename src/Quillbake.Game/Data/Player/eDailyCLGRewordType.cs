namespace Quillbake.Game.Data.Player;

/// <summary>The sets of boxes for a month of daily challenges. The reward table refers to them by name.</summary>
public enum eDailyCLGRewordType
{
    None = 0,
    first = 1,
    second = 2,
    common = 3,

    /// <summary>The set of every December.</summary>
    dec = 4,
}
