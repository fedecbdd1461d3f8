using System.Diagnostics;
using Quillbake.Platform.Launch;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Stress;

/// <summary>The <c>kills</c> verb.</summary>
internal static class KillCampaign
{
    public const string Summary = """
        Lets the monkey play in another process and kills that without warning, again and again. After each kill the save must be
        exactly as some frame left it, and the game must start on it, pay nothing a second time, and be playable. The monkey itself
        checks that no frame leaves a purchase, a reward or a pass half done.
        """;

    private const int KillsPerSave = 10;
    private const int MostCommitsBeforeKill = 60;

    private static long SignInTime => PlayerData.Get.LastSignTime;

    public static int Run(KillSettings settings)
    {
        var failures = 0;
        foreach (var (round, kills) in Enumerable.Range(settings.Seed, settings.Kills).Chunk(KillsPerSave).Index())
        {
            var source = settings.SaveFor(round);
            using var copy = new SaveCopy(source);
            var now = copy.Resume(settings).Now;
            foreach (var seed in kills)
            {
                var run = copy.Resume(settings with { Seed = seed, Now = now });

                // The kills of a round play on one copy, so a replay starts from the first of them.
                var replay = ReplayLine.For((nameof(settings.Seed), kills[0]), (nameof(settings.Kills), seed - kills[0] + 1), (nameof(settings.From), source));
                var holds = Trial.Run($"kill {seed} from {source}", run, replay, trial => now = KillAndRecover(trial, run));
                failures += holds ? 0 : 1;
                copy.IsKept |= !holds;
            }
        }

        Console.WriteLine($"{settings.Kills - failures} of {settings.Kills} kills did no harm.");
        return failures == 0 ? 0 : ExitCode.Failure;
    }

    /// <returns>The game's wall clock afterwards.</returns>
    private static DateTime KillAndRecover(Trial trial, KillSettings settings)
    {
        string untouched;
        using (var save = SettingsStore.Open(settings.DataDir))
        {
            untouched = Journal.DigestOf(save);
        }

        List<Journal> journal = [new(settings.Now!.Value, untouched, false), .. PlayUntilKilled(settings)];
        var (level, gems) = (0, 0);
        var signedIn = 0L;
        trial.BeforeLaunch = () =>
        {
            // The kill came either before or after the last commit that was announced.
            var digest = Journal.DigestOf(SettingsStore.Current);
            if (!journal.TakeLast(2).Any(entry => entry.Digest == digest))
            {
                throw new PlaytestException($"The save is not as either of the last two commits left it. {SettingsStore.Current.DamageNotice}");
            }

            (level, gems, signedIn) = (PlayerData.Get.Level, PlayerData.Get.GemsNumber, SignInTime);
        };
        trial.Start(journal[^1].Now);
        trial.Do("start again", () => trial.Game.Wait(3));

        // A sign-in is the one reward that a start may bring: on a new day, or again after the clock was set back before the last one.
        if (PlayerData.Get.Level != level || (PlayerData.Get.GemsNumber != gems && SignInTime == signedIn))
        {
            throw new PlaytestException($"Starting again turned level {level} and {gems} gems into level {PlayerData.Get.Level} and {PlayerData.Get.GemsNumber} gems.");
        }

        new Monkey(trial, settings.Seed).ProvePlayable();
        Console.WriteLine($"kill {settings.Seed}: at commit {journal.Count - 1}, level {level}");
        return trial.Game.Host.Now;
    }

    /// <summary>Half of the kills come at any moment, and half on the heels of a payment or a reward.</summary>
    private static List<Journal> PlayUntilKilled(KillSettings settings)
    {
        var random = new Random(settings.Seed);
        var (commits, awaitsAmounts, delay) = (random.Next(1, MostCommitsBeforeKill), random.Next(2) == 0, random.Next(3) * random.Next(10));
        using var victim = StartMonkey(settings);
        List<Journal> journal = [];
        var isKilled = false;
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            if (Journal.Parse(line) is not { } entry)
            {
                continue;
            }

            journal.Add(entry);
            if (!isKilled && journal.Count >= commits && (entry.MovesAmounts || !awaitsAmounts || journal.Count >= 2 * MostCommitsBeforeKill))
            {
                Thread.Sleep(delay);
                victim.Kill();
                isKilled = true;
            }
        }

        victim.WaitForExit();
        return isKilled ? journal : throw new PlaytestException("The monkey failed before it could be killed.");
    }

    private static Process StartMonkey(KillSettings settings)
    {
        var program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(KillCampaign).Assembly.Location] : [];
        string[] arguments =
        [
            .. assembly, "monkey", "--Journal=true", $"--Actions={int.MaxValue}", $"--DataDir={settings.DataDir}", $"--Seed={settings.Seed}",
            $"--Now={settings.Now:yyyy-MM-ddTHH:mm:ss.fffffff}", $"--IsOpenGuide={settings.IsOpenGuide}",
        ];
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
    }
}
