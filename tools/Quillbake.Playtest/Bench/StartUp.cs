using System.Diagnostics;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Bench;

/// <summary>Times the desktop program from outside, from its start to a home screen that takes taps.</summary>
internal static class StartUp
{
    /// <summary>The game reports this event in the frame that takes the loading screen away.</summary>
    private const string LoadedEvent = nameof(eAnyEventName.act_loading_finish);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <returns>The median of the starts, in seconds.</returns>
    public static double Measure(BenchSettings settings)
    {
        var folder = Directory.CreateTempSubdirectory("quillbake-bench-");
        try
        {
            var untilTaps = PrepareSave(settings with { DataDir = folder.FullName, Now = DateTime.Now });
            var starts = Enumerable.Range(0, settings.Starts).Select(_ => TimeLoading(settings, folder.FullName)).Order().ToList();
            return starts[starts.Count / 2] + untilTaps;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The seconds that the home screen takes to accept a tap once the loading screen has gone.</returns>
    private static double PrepareSave(BenchSettings settings)
    {
        using var game = new GameSession(settings, LateSave.Write);
        game.Until(() => HasLoaded(settings.DataDir));
        var loaded = Time.Real;
        game.Until(() => game.TryFind("MainWindow/btn_level") is { } button && PlayerView.IsReady(button));
        return Time.Real - loaded;
    }

    private static double TimeLoading(BenchSettings settings, string folder)
    {
        File.Delete(JournalIn(folder));
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quillbake.Desktop.exe" : "Quillbake.Desktop");
        string[] arguments = ["--DataDir", folder, "--IsOpenGuide", "false", "--Renderer", $"{settings.Renderer}"];
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        while (!HasLoaded(folder) && !process.HasExited && clock.Elapsed < Patience)
        {
            Thread.Sleep(5);
        }

        var seconds = clock.Elapsed.TotalSeconds;
        process.Kill();
        process.WaitForExit();
        return HasLoaded(folder) ? seconds : throw new PlaytestException($"The game did not reach its home screen. {process.StandardError.ReadToEnd()}");
    }

    private static string JournalIn(string folder) => Path.Combine(folder, "analytics.jsonl");

    private static bool HasLoaded(string folder)
    {
        using var journal = new StreamReader(new FileStream(JournalIn(folder), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return journal.ReadToEnd().Contains(LoadedEvent);
    }
}
