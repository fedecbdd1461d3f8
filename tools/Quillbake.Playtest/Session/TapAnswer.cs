namespace Quillbake.Playtest.Session;

/// <summary>What a tap met.</summary>
/// <param name="Hit">The frontmost thing under the finger, if anything.</param>
/// <param name="TakenBy">What acted on the tap: a handler of the hit or one of its parents, or a building in the room.</param>
public sealed record TapAnswer(string? Hit, string? TakenBy)
{
    /// <summary>Nothing took the tap: it hit nothing that answers, or the game's input was off.</summary>
    public bool Ignored => TakenBy is null;
}
