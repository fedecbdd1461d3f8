namespace Quillbake.Game.Level;

/// <summary>The kinds of word level. The names are part of the save keys.</summary>
public enum eLevelType
{
    Normal = 0,
    DailyChallenge = 1,
}
