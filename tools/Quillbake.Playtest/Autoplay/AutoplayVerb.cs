/*
 * Runs a playthrough for the requested number of levels while a chronicle listens to it, then
 * prints what the chronicle gathered. Attempt wraps the playing: it turns a PlaytestException into
 * a report, a kept folder and a failing exit code. It takes the play as an action and only the
 * base settings, so it does not depend on this verb.
 */
using Quillbake.Platform.Launch;
using Quillbake.Playtest.Session;
using Quillbake.Playtest.Stress;

namespace Quillbake.Playtest.Autoplay;

/// <summary>The <c>autoplay</c> verb: a <see cref="Playthrough"/> and its <see cref="Chronicle"/>.</summary>
internal static class AutoplayVerb
{
    public const string Summary = """
        Plays on from the save as a keen player who never buys or watches anything, and prints what came at which level.
        It takes a break when the energy runs out, and closes the game overnight. Every commit is held to the rules of the save, as
        the monkey's are. On a logged error, a broken rule or when stuck, it prints the last actions and the command that replays
        the run, keeps the data folder with a picture of the screen and the report, and exits with 1.
        """;

    public static int Run(AutoplaySettings settings)
    {
        using var playthrough = new Playthrough(settings);
        var chronicle = new Chronicle();
        // Must be subscribed before the playing starts, or the chronicle would miss the first
        // looks.
        playthrough.Looked += chronicle.Observe;
        var exitCode = Attempt(playthrough, settings, () => playthrough.PassLevels(settings.Levels));
        // Reached after a failure too, so the chronicle is also told for a run that broke off,
        // provided the engine still runs.
        if (Engine.IsRunning)
        {
            Console.WriteLine(string.Join(Environment.NewLine, chronicle.Tell()));
            Console.WriteLine($"starts of the game: {playthrough.Starts}{(playthrough.Player.HasMetTheEnd ? "; it has no more levels, and said so" : "")}");
        }

        return exitCode;
    }

    /// <summary>Plays, and reports a failure with what is needed to replay it.</summary>
    /// <returns>The exit code.</returns>
    public static int Attempt(Playthrough playthrough, PlaytestSettings settings, Action play)
    {
        // Only a PlaytestException counts as a failed run; any other exception passes through to
        // the caller without a report.
        try
        {
            play();
            return 0;
        }
        catch (PlaytestException failure)
        {
            // Set before the files are written, so the mark stands even if one of those writes
            // throws.
            playthrough.IsKept = true;
            var report = $"Seed {settings.Seed} failed. {failure.Message}{Environment.NewLine}  Replay: {ReplayLine.For((nameof(settings.Seed), settings.Seed))}";
            Console.Error.WriteLine(report);
            File.WriteAllText(Path.Combine(playthrough.Folder, Trial.ReportFile), report + Environment.NewLine);
            // A picture needs a running engine, so a failure without one leaves only the text
            // report. The report is written first and does not depend on the picture.
            if (Engine.IsRunning)
            {
                var picture = Path.Combine(playthrough.Folder, "failure.png");
                playthrough.Game.Shot(picture);
                Console.Error.WriteLine($"The screen: {picture}");
            }

            Console.Error.WriteLine($"  Kept: {playthrough.Folder}");
            return ExitCode.Failure;
        }
    }
}
