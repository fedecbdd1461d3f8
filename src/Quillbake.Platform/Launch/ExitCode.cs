namespace Quillbake.Platform.Launch;

/// <summary>How a host's process ends.</summary>
public static class ExitCode
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>Runs a program, turning a bad setting or a failed start into one line on standard error and its exit code.</summary>
    /// <param name="show">Also shows the line where a player who started the program without a terminal can see it.</param>
    public static int Of(Func<int> program, Action<string>? show = null)
    {
        try
        {
            return program();
        }
        catch (Exception error) when (error is SettingsException or StartupException)
        {
            Console.Error.WriteLine(error.Message);
            show?.Invoke(error.Message);
            return error is SettingsException ? BadUsage : Failure;
        }
    }
}
