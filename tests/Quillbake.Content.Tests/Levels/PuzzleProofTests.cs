/*
 * Hands small crosswords to PuzzleProof.Faults and looks for the expected fault in what it
 * returns. Answers are written as column, row, direction and word, so 3.0.v.mat runs down from the
 * fourth column of the top row.
 */
using Quillbake.Content.Levels;

namespace Quillbake.Content.Tests.Levels;

public class PuzzleProofTests
{
    /// <summary>
    /// In the case of 0.1.h.ea, "tea" and "eat" run down side by side, and their letters in row 1
    /// form "ea", which is not among the answers.
    /// </summary>
    [Theory]
    [InlineData("meat", 4, 3, "0.0.h.team 0.0.v.tea 3.0.v.mat", "ate", null)]
    [InlineData("meat", 4, 3, "0.0.h.team 0.0.v.tea", "meet", "cannot spell")]
    [InlineData("meat", 4, 3, "0.0.h.team 0.0.v.tea", "at", "too short")]
    [InlineData("meat", 4, 3, "0.0.h.team 0.0.v.tea", "tea", "listed twice")]
    [InlineData("meats", 4, 3, "0.0.h.team 0.0.v.tea", "ate", "every letter")]
    [InlineData("seat", 4, 3, "0.0.h.teas 0.0.v.tea", "ate", "plus \"s\"")]
    [InlineData("meat", 4, 3, "0.0.h.team 0.0.v.mat", "ate", "different letter")]
    [InlineData("meat", 4, 2, "0.0.h.team 0.0.v.tea", "ate", "edges")]
    [InlineData("meat", 5, 3, "0.0.h.team 0.0.v.tea", "ate", "edges")]
    [InlineData("meat", 4, 3, "0.0.h.team 0.0.v.tea 1.0.v.eat", "ate", "unlike 0.1.h.ea")]
    [InlineData("meat", 4, 1, "0.0.h.team 0.0.h.tea", "ate", "unlike 0.0.h.tea")]
    [InlineData("meat", 4, 3, "0.0.h.team 0.2.h.mat", "ate", "separate pieces")]
    public void FindsTheFault(string letters, int columns, int rows, string answers, string extra, string? fault)
    {
        // A mistyped placement throws, so that it cannot pass for a fault of the puzzle.
        var placements = answers.Split(' ').Select(text => Placement.TryParse(text, out var placement) ? placement : throw new FormatException(text));

        var faults = PuzzleProof.Faults(new Puzzle(letters, columns, rows, [.. placements], [extra])).ToList();

        // Without an expected fault the list must be empty; with one, other faults may stand
        // beside it.
        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(faults, found => found.Contains(fault));
        }
    }
}
