namespace Quillbake.Playtest.Session;

/// <summary>What the game made of a spelt word.</summary>
/// <param name="Verdict">One of the constants below.</param>
/// <param name="Taken">For a swallowed word, the letters that the pan took, if any.</param>
/// <param name="By">For a swallowed word, the window or node that lay over the pan.</param>
public sealed record SpellVerdict(string Verdict, string Word, string? Taken, string? By)
{
    /// <summary>A new word of the board.</summary>
    public const string Answer = "answer";

    /// <summary>A new word that is not on the board.</summary>
    public const string Extra = "extra";

    /// <summary>A word that was found before.</summary>
    public const string Repeat = "repeat";

    /// <summary>No word of the level.</summary>
    public const string Wrong = "wrong";

    /// <summary>The pan did not take the whole word: something lay over it, or the input was off.</summary>
    public const string Swallowed = "swallowed";
}
