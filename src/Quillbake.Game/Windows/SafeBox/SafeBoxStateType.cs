namespace Quillbake.Game.Windows.SafeBox;

/// <summary>How far the safe box has filled.</summary>
public enum SafeBoxStateType
{
    Lock,
    Empty,

    /// <summary>It holds coins, but too few to be bought.</summary>
    unBuy,

    /// <summary>It can be bought, and still takes coins.</summary>
    step1,
    full,
}
