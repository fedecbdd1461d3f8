namespace Quillbake.Game.Data.Player;

/// <summary>The props and currencies. The names are part of the save keys, and reward lists hold the numbers.</summary>
public enum ePropType
{
    Coin = 0,

    /// <summary>The hint that opens one cell.</summary>
    RandomTip = 1,

    /// <summary>The hint that opens a cell which the player picks.</summary>
    AppointTip = 2,

    /// <summary>The hint that opens every cell of one letter.</summary>
    AllTip = 3,
    Aircraft = 4,

    /// <summary>Free plane time: added and spent in minutes, stored and read in seconds.</summary>
    AircraftTime = 5,
    Gems = 6,

    /// <summary>Energy.</summary>
    Power = 7,

    /// <summary>The balloons of the cake area.</summary>
    B_QiQiu = 8,
    B_Deer = 9,
    B_Tree = 10,

    /// <summary>A shuffle of the pan.</summary>
    RefreshLetter = 11,

    /// <summary>Shown as a reward with the theme id as its count. Granting it does not own the theme.</summary>
    Theme = 100,
}
