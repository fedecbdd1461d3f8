/*
 * Checks which words a PuzzleMaker asks for, which it only accepts, and how it keeps clear of pans
 * and levels it has been told about. Each test writes a small lexicon by hand and seeds the random
 * numbers, so that a run can be repeated.
 */
using Quillbake.Content.Levels;

namespace Quillbake.Content.Tests.Levels;

public class PuzzleMakerTests
{
    [Fact]
    public void AsksOnlyForEverydayWordsThatAllSpellAlikeAndAcceptsAllOthers()
    {
        // "mare" is rare, "tram" is one country's spelling, "smart" is seldom said and "arm" is never asked for.
        var words = Lexicon(
            new() { ["stream"] = 10, ["team"] = 10, ["teams"] = 10, ["star"] = 20, ["rest"] = 10, ["art"] = 10, ["mare"] = 35, ["tare"] = 50, ["arm"] = 10, ["tram"] = 10, ["smart"] = 10 },
            local: ["tram"], unspoken: ["smart"], extrasOnly: ["arm"]);

        // "rest" is among the words to avoid, so it must turn up as an extra although its size
        // matches that of several answers.
        var puzzle = new PuzzleMaker(words, new Random(1)).Make(new PuzzleShape(Letters: 6, Answers: 4), avoid: ["rest"]);

        Assert.Empty(PuzzleProof.Faults(puzzle));
        Assert.Equal(["art", "star", "team", "stream"], puzzle.Answers.Select(answer => answer.Word));
        Assert.Equal(["arm", "mare", "rest", "tare", "tram", "smart", "teams"], puzzle.Extras);
    }

    [Fact]
    public void NeverDealsAPanTwice()
    {
        var maker = new PuzzleMaker(Lexicon(new() { ["stream"] = 10, ["team"] = 10, ["star"] = 10 }), new Random(1));
        // "master" has the same letters as "stream", the only six-letter word here, so no pan is
        // left to deal.
        maker.Reserve("master");

        Assert.Throws<InvalidDataException>(() => maker.Make(new PuzzleShape(Letters: 6, Answers: 2), avoid: []));
    }

    [Fact]
    public void KeepsEveryPuzzleApartFromALevelYetToCome()
    {
        var words = Lexicon(new() { ["spat"] = 10, ["pat"] = 10, ["tap"] = 10, ["apt"] = 10, ["tapes"] = 10, ["ape"] = 20, ["pea"] = 20, ["pet"] = 20 });
        var maker = new PuzzleMaker(words, new Random(1));
        var pinned = new PinnedLevel(Level: 20, ["spat", "pat", "tap", "apt"], IsComplete: true, Dish: null);
        maker.Reserve(pinned.Words[0]);
        maker.Foresee(pinned);

        var puzzle = maker.Make(new PuzzleShape(Letters: 5, Answers: 4), avoid: []);

        // "tapes" can spell all four pinned words, but "tapes", "ape", "pea" and "pet" give the
        // maker enough others to stay within two.
        Assert.True(puzzle.Answers.Count(answer => pinned.Words.Contains(answer.Word)) <= 2, string.Join(" ", puzzle.Answers));
        // This level shares "pat", "tap" and "apt" with the foreseen one, three where two are
        // allowed above.
        Assert.Throws<InvalidDataException>(() => maker.Make(new PinnedLevel(Level: 21, ["tapes", "pat", "tap", "apt"], IsComplete: true, Dish: null), new PuzzleShape(5, 4), []));
    }

    /// <summary>
    /// The optional lists name exceptions: a word has a shared spelling unless it is in local, and
    /// a spoken rank of 1 unless it is in unspoken, which leaves it without a rank.
    /// </summary>
    private static Lexicon Lexicon(Dictionary<string, int> sizes, string[]? local = null, string[]? unspoken = null, string[]? extrasOnly = null) => new(
        sizes,
        sharedSpellings: sizes.Keys.Except(local ?? []).ToHashSet(),
        spokenRanks: sizes.Keys.Except(unspoken ?? []).ToDictionary(word => word, _ => 1),
        extrasOnly: (extrasOnly ?? []).ToHashSet(),
        offThePan: new HashSet<string>());
}
