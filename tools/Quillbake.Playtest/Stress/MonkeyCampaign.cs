/*
 * Plays one run per seed, counting up from Seed, and turns the number of failed runs into the exit
 * code. Without DataDir, each run gets its own copy of a save, resumed at the time it was left;
 * with DataDir, the run plays on that folder itself. The outcome of Trial.Run decides whether the
 * copy outlives the run.
 */
using Quillbake.Platform.Launch;

namespace Quillbake.Playtest.Stress;

/// <summary>The <c>monkey</c> verb.</summary>
internal static class MonkeyCampaign
{
    public const string Summary = """
        Taps, double-taps, drags, spells, presses back, restarts and moves the clock at random. It fails, printing the seed and the last
        actions, on a logged error, a negative amount, a half-done purchase, or when for 30 seconds nothing leads to the home screen
        or a playable level. With DataDir it plays on that save; otherwise on copies of those given by From.
        """;

    public static int Run(MonkeySettings settings)
    {
        // Count goes through the whole range, so a failed seed doesn't stop those after it.
        var failures = Enumerable.Range(settings.Seed, settings.Seeds).Count(seed => !Holds(settings with { Seed = seed }));
        Console.WriteLine($"{settings.Seeds - failures} of {settings.Seeds} runs of {settings.Actions} actions held.");
        return failures == 0 ? 0 : ExitCode.Failure;
    }

    private static bool Holds(MonkeySettings settings)
    {
        var source = settings.DataDir.Length > 0 ? settings.DataDir : settings.SaveFor(settings.Seed);
        using var copy = settings.DataDir.Length > 0 ? null : new SaveCopy(source);
        var name = $"seed {settings.Seed} from {source}";
        // From is narrowed to the one source chosen here: a list of one gives SaveFor the same
        // save whatever the seed.
        var replay = ReplayLine.For((nameof(settings.Seed), settings.Seed), (nameof(settings.Seeds), 1), (settings.DataDir.Length > 0 ? nameof(settings.DataDir) : nameof(settings.From), source));
        var holds = Trial.Run(name, copy?.Resume(settings) ?? settings, replay, trial =>
        {
            trial.BeforeLaunch = settings.Journal ? Journal.Keep : null;
            trial.Start();
            var firstLevel = PlayerData.Get.Level;
            new Monkey(trial, settings.Seed).Play(settings.Actions);
            Console.WriteLine($"{name}: from level {firstLevel} to {PlayerData.Get.Level}");
        });
        // Must be set before the return disposes the copy, which deletes the folder unless it is
        // kept.
        copy?.IsKept = !holds;
        return holds;
    }
}
