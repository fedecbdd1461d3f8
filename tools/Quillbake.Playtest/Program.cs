using Quillbake.Platform.Launch;
using Quillbake.Playtest;
using Quillbake.Playtest.Autoplay;
using Quillbake.Playtest.Drive;

Verb[] verbs =
[
    Verb.Create<PlaytestSettings>("drive", Driver.Summary, Driver.Run),
    Verb.Create<AutoplaySettings>("autoplay", AutoplayVerb.Summary, AutoplayVerb.Run),
];

var wantsHelp = args.Any(argument => argument is "--help" or "-h");
if (verbs.FirstOrDefault(known => known.Name == args.FirstOrDefault()) is not { } verb)
{
    (wantsHelp ? Console.Out : Console.Error).WriteLine(
        $"Plays the game without a window. Usage: {string.Join('|', verbs.Select(known => known.Name))} [--Name value]... [--help]");
    return wantsHelp ? 0 : ExitCode.BadUsage;
}

if (wantsHelp)
{
    Console.WriteLine(verb.Help());
    return 0;
}

return ExitCode.Of(() => verb.Run(args[1..]));
