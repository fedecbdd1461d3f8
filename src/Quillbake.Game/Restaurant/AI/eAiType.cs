namespace Quillbake.Game.Restaurant.AI;

/// <summary>The kinds of action, in the order in which a step starts them.</summary>
public enum eAiType
{
    None = 0,
    Move = 1,
    Motion = 2,
    Face = 3,
    Talk = 4,
    Bubble = 5,
    Max = 6,
}
