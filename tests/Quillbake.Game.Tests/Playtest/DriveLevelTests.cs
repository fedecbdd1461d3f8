/*
 * Drives a level through text commands and checks the verdict that each spelled word gets back.
 * The single test first spells words in the open level, then lays a cover above the game and shows
 * that the same command names what took the input and leaves the word unfound until the cover is
 * gone.
 */
using Quillbake.Game.Tests.Scenarios.Level;
using Quillbake.Playtest.Drive;

namespace Quillbake.Game.Tests.Playtest;

public sealed class DriveLevelTests : LevelScenario
{
    [Fact]
    public void EachSpellAnswersItsVerdictAndOneUnderACoverIsSwallowed()
    {
        Play(13, row => row is { letter: not "", reword: "", menuword: "" } && row.exWords.Contains(row.letter));
        var driver = new Driver(Game);
        var (answer, extra) = (Unfound[0], ExtraWord);
        // The order matters: a word reads "repeat" only because the step before it spelled the
        // same word with success.
        foreach (var (word, verdict) in ((string, string)[])[(WrongWord, "wrong"), (answer, "answer"), (answer, "repeat"), (extra, "extra"), (extra, "repeat")])
        {
            Assert.Equal(verdict, (string?)driver.Value($"spell {word}")!["verdict"]);
        }

        var panel = Node.Create("Panel(Clone)");
        World.Keep(panel);
        panel.Add<Canvas>().SortingOrder = 100_000;
        panel.Add<HitReceiver>();
        Game.Wait(0.1);
        var cover = Node.Create("cover", panel);
        cover.Size = panel.Size;
        cover.Add<HitArea>();
        // The loop has used up the earlier answer, so a fresh word is taken; the old one would
        // read "repeat".
        var unfound = Unfound[0];
        var swallowed = driver.Value($"spell {unfound} 0.5")!;
        Assert.Equal(("swallowed", "Panel/cover"), ((string?)swallowed["verdict"], (string?)swallowed["by"]));
        Assert.Contains(unfound, Unfound);

        panel.Destroy();
        Assert.Equal("answer", (string?)driver.Value($"spell {unfound}")!["verdict"]);
    }
}
