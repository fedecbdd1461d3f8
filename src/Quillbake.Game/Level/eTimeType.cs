namespace Quillbake.Game.Level;

/// <summary>The half of a daily challenge, or <see cref="Today"/> for a normal level. The names are part of the save keys.</summary>
public enum eTimeType
{
    Today = 0,
    Morning = 1,
    Afternoon = 2,
}
