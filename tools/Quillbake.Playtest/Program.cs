/*
 * Picks a verb by the first argument, binds it to its settings type and Run method, and returns
 * the outcome as the exit code. Help and bad usage are settled before a verb runs.
 */
using Quillbake.Platform.Launch;
using Quillbake.Playtest;
using Quillbake.Playtest.Autoplay;
using Quillbake.Playtest.Bench;
using Quillbake.Playtest.Drive;
using Quillbake.Playtest.Gallery;
using Quillbake.Playtest.Stress;

Verb[] verbs =
[
    Verb.Create<PlaytestSettings>("drive", Driver.Summary, Driver.Run),
    Verb.Create<AutoplaySettings>("autoplay", AutoplayVerb.Summary, AutoplayVerb.Run),
    Verb.Create<MonkeySettings>("monkey", MonkeyCampaign.Summary, MonkeyCampaign.Run),
    Verb.Create<KillSettings>("kills", KillCampaign.Summary, KillCampaign.Run),
    Verb.Create<RubbishSettings>("rubbish", RubbishCampaign.Summary, RubbishCampaign.Run),
    Verb.Create<GallerySettings>("gallery", GalleryVerb.Summary, GalleryVerb.Run).WithFirstArgument(nameof(GallerySettings.Dir)),
    Verb.Create<BenchSettings>("bench", BenchVerb.Summary, BenchVerb.Run),
];

// Counts anywhere among the arguments: "drive --help" explains that verb, and "--help" alone
// prints the usage and returns 0.
var wantsHelp = args.Any(argument => argument is "--help" or "-h");
// Without arguments the name sought is null, which matches no verb and leads to the usage text.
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
