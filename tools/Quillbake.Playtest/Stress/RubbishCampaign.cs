/*
 * Checks that the game survives damaged saves, by spoiling a fresh copy of a save in one way at a
 * time and letting a Monkey play on it. Damages reads the save's keys and yields named damages,
 * each with the keys it touches and an action that spoils a folder. Run applies that action before
 * the game starts, then plays and compares the level with the store's good copy. The names must
 * come out the same each time, because Only picks a damage by its name when a failure is replayed.
 */
using System.Text.RegularExpressions;
using Quillbake.Platform.Launch;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Stress;

/// <summary>The <c>rubbish</c> verb.</summary>
internal static partial class RubbishCampaign
{
    public const string Summary = """
        Sets each key of a save in turn to a value of the wrong kind, to junk, and to huge and negative numbers, and cuts the save's
        file short. The monkey then plays a little on each; the game must log no error and stay playable, and where the save kept a
        good copy, it must not fall back to an earlier level than that copy holds.
        """;

    private const string Junk = "junk,|{\"a\":[,,|厨_-1:";
    /// <summary>
    /// Also the divisor in CutOff, whose parts run from 0 to 7, so the uncut length is not among
    /// them.
    /// </summary>
    private const int Cuts = 8;

    public static int Run(RubbishSettings settings)
    {
        var (runs, failures) = (0, 0);
        foreach (var source in settings.From.Split(','))
        {
            foreach (var (name, keys, spoil) in Damages(source, settings).Where(damage => settings.Only.Length == 0 || damage.Name == settings.Only))
            {
                // The copy reads LastPlayed as it is made, before spoil runs, so Resume sets the
                // clock from the sound save even when the time itself gets spoilt. A copy for each
                // damage also keeps damages from adding up.
                using var copy = new SaveCopy(source);
                spoil(copy.Folder);
                runs++;
                if (keys.Count > 1)
                {
                    Console.WriteLine($"{name} spoils {string.Join(", ", keys)}");
                }

                var replay = ReplayLine.For((nameof(settings.From), source), (nameof(settings.Only), name));
                var holds = Trial.Run($"{name} in {source}", copy.Resume(settings), replay, trial =>
                {
                    trial.AuditsSave = false;
                    trial.Start();
                    new Monkey(trial, settings.Seed).Play(settings.Actions);
                    RequireNoNewGame();
                    Console.WriteLine($"{name}: playable");
                });
                failures += holds ? 0 : 1;
                copy.IsKept = !holds;
            }
        }

        Console.WriteLine($"{runs - failures} of {runs} spoilt saves were playable.");
        return failures == 0 ? 0 : ExitCode.Failure;
    }

    /// <summary>A game that kept a good copy comes back to it at worst; only the monkey moves the level, and only up.</summary>
    private static void RequireNoNewGame()
    {
        // Without a good copy of the level as a number, the pattern doesn't match and there is
        // nothing to compare.
        if (SettingsStore.Current.GoodCopy.GetValueOrDefault(PlayerData.LEVEL) is long kept && PlayerData.Get.Level < kept)
        {
            throw new PlaytestException($"The game went back to level {PlayerData.Get.Level}, though its good copy holds level {kept}. {SettingsStore.Current.DamageNotice}");
        }
    }

    private static IEnumerable<(string Name, IReadOnlyList<string> Keys, Action<string> Spoil)> Damages(string source, RubbishSettings settings)
    {
        // The store and this copy are gone once the method returns. The mixes are built lazily
        // after that, which works because the rubbish is already a list in memory.
        using var original = new SaveCopy(source);
        List<(string Key, object Value)> rubbish;
        using (var save = SettingsStore.Open(original.Folder))
        {
            // An empty Keys pattern matches every key. The ordinal sort fixes the order that Mix
            // shuffles, so a seed gives the same mix again.
            rubbish = [.. from key in save.Keys.Order(StringComparer.Ordinal)
                          where Regex.IsMatch(key, settings.Keys)
                          from value in RubbishFor(save.Values[key])
                          select (key, value)];
        }

        if (settings.Mixes > 0)
        {
            return Enumerable.Range(settings.Seed, settings.Mixes).Select(seed => Mix(rubbish, seed));
        }

        // Cuts concern the whole file, so they are left out when Keys narrows the run to certain
        // keys.
        return [.. rubbish.Select(one => Damage($"{one.Key} = {one.Value}", [one])), .. Enumerable.Range(0, settings.Keys.Length > 0 ? 0 : Cuts).Select(CutOff)];
    }

    /// <summary>A record keeps its shape when only its numbers are spoilt, and so gets past the parser.</summary>
    private static IEnumerable<object> RubbishFor(object value) => value is string text
        ? ((object[])[7, Junk, WithNumbers(text, int.MaxValue), WithNumbers(text, -7), WithNumbers(text, 0), WithNumbers(text, long.MaxValue)]).Distinct()
        : [Junk, int.MaxValue, -7, 999];

    /// <summary>An integer leaves the instants of a record as they are, so that it still counts as today's.</summary>
    private static string WithNumbers(string text, long number) =>
        (number > int.MaxValue ? AnyNumber() : ShortNumber()) is var numbers && numbers.IsMatch(text) ? numbers.Replace(text, $"{number}") : $"{number}";

    /// <summary>
    /// After the shuffle, DistinctBy keeps the first value met for each key, which makes it a
    /// random one; about a third of the keys then stay.
    /// </summary>
    private static (string, IReadOnlyList<string>, Action<string>) Mix(List<(string Key, object Value)> rubbish, int seed)
    {
        var random = new Random(seed);
        return Damage($"mix {seed}", [.. rubbish.OrderBy(_ => random.Next()).DistinctBy(one => one.Key).Where(_ => random.Next(3) == 0)]);
    }

    private static (string, IReadOnlyList<string>, Action<string>) Damage(string name, List<(string Key, object Value)> rubbish) =>
        (name, [.. rubbish.Select(one => one.Key)], folder => Write(folder, rubbish));

    /// <summary>
    /// Values must be int or string, as RubbishFor makes them; another type would fail the cast.
    /// The store is closed again before the game opens the folder.
    /// </summary>
    private static void Write(string folder, List<(string Key, object Value)> rubbish)
    {
        using var save = SettingsStore.Open(folder);
        foreach (var (key, value) in rubbish)
        {
            if (value is int number)
            {
                save.SetInt(key, number);
            }
            else
            {
                save.SetString(key, (string)value);
            }
        }
    }

    private static (string, IReadOnlyList<string>, Action<string>) CutOff(int part)
    {
        return ($"the file cut to {part}/{Cuts}", [], Cut);

        void Cut(string folder)
        {
            // OpenWrite leaves the existing bytes in place, so SetLength alone shortens the file:
            // 1000 bytes at part 3 become 375, and part 0 empties it.
            using var file = File.OpenWrite(Path.Combine(folder, SettingsStore.FileName));
            file.SetLength(file.Length * part / Cuts);
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex AnyNumber();

    /// <summary>
    /// Only whole numbers of up to nine digits match: with -7, "3,638000000000000000" becomes
    /// "-7,638000000000000000". A text without such a number is replaced entirely by WithNumbers.
    /// </summary>
    [GeneratedRegex(@"\b\d{1,9}\b")]
    private static partial Regex ShortNumber();
}
