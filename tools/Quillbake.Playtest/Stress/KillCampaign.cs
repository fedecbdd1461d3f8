using System.Diagnostics;
using Quillbake.Platform.Launch;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Stress;

/// <summary>The <c>kills</c> verb.</summary>
internal static class KillCampaign
{
    public const string Summary = """
        Lets the monkey play in another process and kills that without warning, again and again. After each kill the whole save must
        be exactly as one of the two commits around the kill left it, and the game must start on it, pay and give nothing a second
        time, and be playable. A failure names the keys that differ. The monkey itself
        checks that no frame leaves a purchase, a reward or a pass half done.
        """;

    private const int KillsPerSave = 10;
    private const int MostCommitsBeforeKill = 60;

    /// <summary>The energy and the time of its settlement; the plane time and the time it was recorded.</summary>
    private static readonly string[] SettleKeys = ["Power", "LastRecoverPowerTime", PlayerData.AIRCRAFT_FREE_TIMES, PlayerData.LAST_RECORD_AIRCRAFT_TIME];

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
        Dictionary<string, string> untouched;
        using (var save = SettingsStore.Open(settings.DataDir))
        {
            untouched = Journal.StateOf(save);
        }

        var journal = PlayUntilKilled(settings);
        List<Dictionary<string, string>> states = [untouched];
        foreach (var entry in journal)
        {
            states.Add(entry.After(states[^1]));
        }

        var atKill = untouched;
        var signedIn = 0L;
        trial.BeforeLaunch = () =>
        {
            // The kill came either before or after the last commit that was announced.
            var found = Journal.StateOf(SettingsStore.Current);
            var around = states.TakeLast(2).ToList();
            if (around.Find(state => Journal.Differences(state, found).Count == 0) is not { } match)
            {
                throw new PlaytestException(string.Join(Environment.NewLine, [
                    $"The save is not as either of the last two commits left it. {SettingsStore.Current.DamageNotice}",
                    .. around.Select((state, i) => $"  against commit {states.Count - around.Count + i}: {Journal.Explain(state, found, Journal.Differences(state, found))}"),
                ]));
            }

            (atKill, signedIn) = (match, SignInTime);
        };
        trial.Start(journal is [.., var last] ? last.Now : settings.Now!.Value);
        trial.Do("start again", () => trial.Game.Wait(3));
        RequireNothingPaidOrGivenAgain(atKill, Journal.StateOf(SettingsStore.Current), SignInTime != signedIn);

        new Monkey(trial, settings.Seed).ProvePlayable();
        Console.WriteLine($"kill {settings.Seed}: at commit {journal.Count}, level {PlayerData.Get.Level}");
        return trial.Game.Host.Now;
    }

    /// <summary>
    /// A start may settle the energy and the plane time that ran while the game was away, and a sign-in is the one reward that
    /// it may bring: on a new day, or again after the clock was set back before the last one. Any other amount, and the level,
    /// must be as the kill left them.
    /// </summary>
    private static void RequireNothingPaidOrGivenAgain(Dictionary<string, string> atKill, Dictionary<string, string> now, bool isSignedIn)
    {
        var changed = Journal.Differences(atKill, now);
        var wrong = changed.Where(key => key == PlayerData.LEVEL || (SaveAudit.IsAmount(key) && !IsExplained(key))).ToList();
        if (wrong.Count > 0)
        {
            throw new PlaytestException($"Starting again changed {string.Join(", ", wrong)}. All that changed: {Journal.Explain(atKill, now, changed)}");
        }

        bool IsExplained(string key) =>
            (key == SettleKeys[0] && changed.Contains(SettleKeys[1]))
            || (key == SettleKeys[2] && changed.Contains(SettleKeys[3]))
            || (isSignedIn && Journal.Integer(now.GetValueOrDefault(key)) > (Journal.Integer(atKill.GetValueOrDefault(key)) ?? 0));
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
