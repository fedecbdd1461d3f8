/*
 * Makes an automatic run fail on purpose, then checks its exit code and the report and settings
 * left in its folder.
 */
using Quillbake.Playtest;
using Quillbake.Playtest.Autoplay;
using Quillbake.Playtest.Stress;

namespace Quillbake.Game.Tests.Playtest;

public sealed class AutoplayTests
{
    [Fact]
    public void APaymentForNothingFailsTheRunWhichKeepsItsFolderWithTheReport()
    {
        var settings = new PlaytestSettings { IsOpenGuide = false, SkipStory = true };
        string folder;
        using (var playthrough = new Playthrough(settings))
        {
            folder = playthrough.Folder;
            playthrough.Game.Until("MainWindow/btn_level");
            // Gems are spent with nothing received in return, which the run has to notice while it
            // passes a level.
            PlayerData.Get.UseProp(ePropType.Gems, 1);

            Assert.Equal(Platform.Launch.ExitCode.Failure, AutoplayVerb.Attempt(playthrough, settings, () => playthrough.PassLevels(1)));
        }

        try
        {
            // Read after the playthrough is disposed, which shows that a failed run keeps its
            // folder. The test therefore deletes it itself.
            var report = File.ReadAllText(Path.Combine(folder, Trial.ReportFile));
            Assert.Contains("Gems are spent on nothing", report);
            Assert.Contains("Replay: dotnet run", report);
            Assert.True(File.Exists(Path.Combine(folder, SettingsStore.FileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
