namespace Quillbake.Game.Core;

/// <summary>The application mode.</summary>
public enum eAppMode
{
    /// <summary>Skips preloads. Start-up raises it to <see cref="SIMULATION"/>.</summary>
    DEVELOPMENT,

    /// <summary>The real game with the developer aids on.</summary>
    SIMULATION,

    /// <summary>The game as it ships.</summary>
    PUBLISHMENT,
}
