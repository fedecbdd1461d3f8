namespace Quillbake.Game.Progression.Cakes;

/// <summary>How far a cake has come.</summary>
public enum eCakeStateType
{
    Empty = 0,
    Making = 1,
    Sale = 2,
}
