namespace Quillbake.Platform.Launch;

/// <summary>How a host's process ends.</summary>
public static class ExitCode
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>Runs a program, turning a bad setting or a failed start into one line on standard error and its exit code.</summary>
    public static int Of(Func<int> program)
    {
        try
        {
            return program();
        }
        catch (Exception error) when (error is SettingsException or StartupException)
        {
            Console.Error.WriteLine(error.Message);
            return error is SettingsException ? BadUsage : Failure;
        }
    }
}
