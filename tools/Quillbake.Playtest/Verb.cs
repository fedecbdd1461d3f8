using Quillbake.Platform.Launch;

namespace Quillbake.Playtest;

/// <summary>One thing that the tool can be asked to do.</summary>
/// <param name="Name">The first argument, which picks it.</param>
/// <param name="Help">What it does, and its options.</param>
/// <param name="Run">Takes the remaining arguments and returns the exit code.</param>
internal sealed record Verb(string Name, Func<string> Help, Func<string[], int> Run)
{
    /// <summary>A verb whose arguments are all settings.</summary>
    public static Verb Create<TSettings>(string name, string summary, Func<TSettings, int> run)
        where TSettings : PlaytestSettings, new() => new(
            name,
            () => $"{summary}{Environment.NewLine}{Environment.NewLine}{SettingsLoader.Describe<TSettings>()}",
            arguments => run(SettingsLoader.Load<TSettings>(arguments)));

    /// <summary>The same verb, with a bare first argument standing for the value of that setting.</summary>
    public Verb WithFirstArgument(string setting) =>
        this with { Run = arguments => Run(arguments is [not ['-', ..], ..] ? [$"--{setting}", .. arguments] : arguments) };
}
