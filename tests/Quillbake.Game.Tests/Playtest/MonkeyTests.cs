/*
 * Checks that the random player finds broken games, that a failed trial leaves its report, and
 * that a replay line survives the shell. Trial.Run starts from the given settings, runs the action
 * and returns whether it held, so a failure comes back as false and not as an exception. The
 * sabotage test breaks a running game in a chosen way and compares both the result and the files
 * left in the data folder.
 */
using Quillbake.Playtest.Stress;

namespace Quillbake.Game.Tests.Playtest;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("an error", false)]
    [InlineData("half a purchase", false)]
    [InlineData("half a pass", false)]
    [InlineData("input left off", false)]
    public void TheMonkeyNoticesWhatIsBrokenAndAFailureLeavesItsReportBesideTheSave(string sabotage, bool holds)
    {
        var folder = Directory.CreateTempSubdirectory("quillbake-monkey-").FullName;
        try
        {
            // The save goes to this test's own folder, which is therefore also where the picture
            // and the report of a failure must turn up.
            var settings = new MonkeySettings { IsOpenGuide = false, SkipStory = true, DataDir = folder };
            var hasHeld = Trial.Run(sabotage, settings, "the replay", trial =>
            {
                trial.Start();
                trial.Game.Until("MainWindow/btn_level");
                // The damage is done only once the main window is ready, so a failure is not one
                // of the start, and before the monkey looks.
                Sabotage(sabotage);
                new Monkey(trial, seed: 1).ProvePlayable();
            });

            Assert.Equal(holds, hasHeld);
            Assert.Equal(!holds, File.Exists(Path.Combine(folder, "failure.png")));
            // The last line of the report must be the replay text handed to Trial.Run. A trial
            // that held leaves no report, which reads as "" here.
            Assert.Equal(holds ? "" : "  Replay: the replay", File.Exists(Path.Combine(folder, Trial.ReportFile)) ? File.ReadAllLines(Path.Combine(folder, Trial.ReportFile))[^1] : "");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>This seed's way out used to press back in step with the tutorial's Upgrade then Buy, for ever.</summary>
    [Fact]
    public void TheWayOutFallsIntoStepWithNoLesson()
    {
        const int Seed = 3516740;
        using var copy = new SaveCopy(SaveCopy.NewGame);
        var settings = copy.Resume(new MonkeySettings { Seed = Seed });

        Assert.True(Trial.Run("the tutorial's rhythm", settings, "", trial =>
        {
            trial.Start();
            new Monkey(trial, Seed).Play(2000);
        }));
    }

    /// <summary>
    /// A single quote cannot stand inside single quotes, so the text is closed, an escaped quote
    /// added and the text opened again: it's becomes 'it'\''s'. An empty word needs '' or the shell
    /// would drop the argument.
    /// </summary>
    [Theory]
    [InlineData("mix 4245", "'mix 4245'")]
    [InlineData("/tmp/a-save,new", "/tmp/a-save,new")]
    [InlineData("k = it's", @"'k = it'\''s'")]
    [InlineData("", "''")]
    public void AReplayLineQuotesWhatTheShellWouldSplit(string word, string quoted) => Assert.Equal(quoted, ReplayLine.Quote(word));

    private static void Sabotage(string kind)
    {
        // "nothing" matches no case and leaves the game whole, which makes it the control of the
        // test.
        switch (kind)
        {
            case "an error":
                Log.Error(kind);
                break;
            case "half a purchase":
                // Gems are spent here, but nothing is given for them.
                PlayerData.Get.UseProp(ePropType.Gems, 1);
                break;
            case "half a pass":
                // The level goes up without a level having been played.
                PlayerData.Get.Level++;
                break;
            case "input left off":
                UIEvents.IsEnabled = false;
                break;
        }
    }
}
