namespace Quillbake.Game.Progression.Cakes;

/// <summary>The steps of making a cake, in order.</summary>
public enum eCakeStepType
{
    cake = 1,
    color = 2,
    pattern = 3,
    deco = 4,

    /// <summary>No step: all four are done.</summary>
    Max = 5,
}
