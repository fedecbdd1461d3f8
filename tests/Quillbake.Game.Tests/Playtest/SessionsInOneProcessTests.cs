/*
 * Plays several games one after another in one process and checks that none leaves a trace in the
 * next. One test compares the default font at two launches; another records the same seed before
 * and after a different run and compares the traces line by line. The trace files lie in a
 * temporary folder that each test makes and deletes. A last test checks that a trace is written
 * even when the run's name cannot be a file name.
 */
using Quillbake.Platform.Rendering;
using Quillbake.Playtest;
using Quillbake.Playtest.Session;
using Quillbake.Playtest.Stress;

namespace Quillbake.Game.Tests.Playtest;

/// <summary>The tools play many games in one process, and a failure's replay plays one alone: a game must not inherit from the last.</summary>
public sealed class SessionsInOneProcessTests
{
    private const int Actions = 150;

    [Fact]
    public void AGameStartsWithTheSystemsFontWhateverTheGameBeforeItRead()
    {
        // The elements are evaluated in order, so the second launch follows a whole game that has
        // had the chance to change the font.
        var fonts = new[] { FontBeforeLaunch(), FontBeforeLaunch() };

        Assert.Equal(["System", "System"], fonts);
    }

    [Fact]
    public void AMonkeyRunDoesTheSameAfterAnotherRunAsItDidBeforeIt()
    {
        var traces = Directory.CreateTempSubdirectory("quillbake-traces-").FullName;
        try
        {
            var first = Trace(traces, "first", seed: 5);
            // This trace is not compared: the run is here only to leave another game's state
            // behind.
            Trace(traces, "between", seed: 6);
            var again = Trace(traces, "again", seed: 5);

            // Two empty traces would be equal too, so more than 75 recorded actions are required
            // first.
            Assert.True(first.Length > Actions / 2, $"Only {first.Length} actions were traced.");
            Assert.Equal(first, again);
        }
        finally
        {
            Directory.Delete(traces, recursive: true);
        }
    }

    /// <summary>A spoilt record names its run, and such a name is longer than a file's may be.</summary>
    [Fact]
    public void ARunWithANameTooLongForAFileStillWritesItsTrace()
    {
        var traces = Directory.CreateTempSubdirectory("quillbake-traces-").FullName;
        try
        {
            using var copy = new SaveCopy(SaveCopy.NewGame);
            var settings = copy.Resume(new MonkeySettings { Traces = traces });
            // The name has 468 characters: 40 numbers of 10 digits, 39 commas and 29 more around
            // them. Common file systems stop at 255.
            Assert.True(Trial.Run($"ReataurantTodaySaleMenus = {{{string.Join(',', Enumerable.Repeat(int.MaxValue, 40))}}}", settings, "", trial =>
            {
                trial.Start();
                trial.Do("wait", () => trial.Game.Wait(1));
            }));

            // The file's name is left open; there must be one file with one line, for the one
            // action done.
            Assert.Single(Directory.GetFiles(traces), file => File.ReadAllLines(file) is [var line] && line.Contains("wait"));
        }
        finally
        {
            Directory.Delete(traces, recursive: true);
        }
    }

    private static string FontBeforeLaunch()
    {
        var name = "";
        // The callback notes the font's name; the session then plays on to the main window, so
        // that the game has loaded its things before it is disposed.
        using (var game = new GameSession(new PlaytestSettings { IsOpenGuide = false, SkipStory = true }, () => name = Font.Default.Name))
        {
            game.Until("MainWindow/btn_level");
        }

        return name;
    }

    private static string[] Trace(string traces, string name, int seed)
    {
        // Each run gets its own copy of the new game, so runs with the same seed also start from
        // the same save.
        using var copy = new SaveCopy(SaveCopy.NewGame);
        var settings = copy.Resume(new MonkeySettings { Seed = seed, Traces = traces });
        Assert.True(Trial.Run(name, settings, "", trial =>
        {
            trial.Start();
            new Monkey(trial, seed).Play(Actions);
        }));

        // A short run name serves as the file name. The lines are read after the trial has ended
        // and before the caller deletes the folder.
        return File.ReadAllLines(Path.Combine(traces, $"{name}.txt"));
    }
}
