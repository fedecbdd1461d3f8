namespace Quillbake.Game.Core;

/// <summary>The column of the localised-text table that the game reads.</summary>
public enum eLanguageType
{
    EN,
    CN,
}
