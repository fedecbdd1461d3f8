using Quillbake.Content.Levels;

namespace Quillbake.Content.Tests.Levels;

public class PuzzleMakerTests
{
    private static readonly Lexicon Words = new(
        new Dictionary<string, int> { ["stream"] = 10, ["team"] = 10, ["teams"] = 10, ["star"] = 20, ["rest"] = 10, ["art"] = 10, ["mare"] = 35, ["tare"] = 50, ["arm"] = 10 },
        extrasOnly: new HashSet<string> { "arm" },
        offThePan: new HashSet<string>());

    [Fact]
    public void AsksOnlyForCommonWordsAndAcceptsAllOthers()
    {
        var puzzle = new PuzzleMaker(Words, new Random(1)).Make(new PuzzleShape(Letters: 6, Answers: 4), avoid: ["rest"]);

        Assert.Empty(PuzzleProof.Faults(puzzle));
        Assert.Equal(["art", "star", "team", "stream"], puzzle.Answers.Select(answer => answer.Word));
        Assert.Equal(["arm", "mare", "rest", "tare", "teams"], puzzle.Extras);
    }

    [Fact]
    public void NeverDealsAPanTwice()
    {
        var maker = new PuzzleMaker(Words, new Random(1));
        maker.Reserve("master");

        Assert.Throws<InvalidDataException>(() => maker.Make(new PuzzleShape(Letters: 6, Answers: 2), avoid: []));
    }
}
