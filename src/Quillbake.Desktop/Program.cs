/*
 * Prints the options when asked for help, and otherwise runs the game inside ExitCode.Of, which is
 * also given FailureBox.Show.
 */
using Quillbake.Desktop;
using Quillbake.Game;
using Quillbake.Platform;
using Quillbake.Platform.Launch;

if (args.Any(argument => argument is "--help" or "-h"))
{
    Console.WriteLine($"""
        Quillbake: spell words, run a restaurant.

        Settings come from {SettingsLoader.FileName} beside the program, and these options override them:
        {SettingsLoader.Describe<LaunchSettings>()}
        """);
    return 0;
}

return ExitCode.Of(() =>
{
    NativeHeap.Tune();
    // Subscribed before the settings load and the host is built, so that errors logged by either
    // reach the terminal.
    Log.Received += PrintError;
    using var host = new DesktopHost(SettingsLoader.Load<LaunchSettings>(args));
    host.Run();
    return 0;
}, FailureBox.Show);

static void PrintError(LogEntry entry)
{
    if (entry.Level == LogLevel.Error)
    {
        Console.Error.WriteLine($"Error: {entry.Text.Split('\n')[0]}");
    }
}
