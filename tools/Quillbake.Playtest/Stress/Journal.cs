using System.Security.Cryptography;
using System.Text;

namespace Quillbake.Playtest.Stress;

/// <summary>A line of the journal that a game prints before each commit, so that its killer knows what the save may hold.</summary>
/// <param name="Now">The game's wall clock.</param>
/// <param name="Digest">Stands for the whole save, as it is about to be.</param>
/// <param name="MovesAmounts">Whether the commit changes a currency, a prop or the energy.</param>
internal sealed record Journal(DateTime Now, string Digest, bool MovesAmounts)
{
    private const string Mark = "commit";

    /// <summary>Makes the running game print its journal.</summary>
    public static void Keep()
    {
        var save = SettingsStore.Current;
        save.Committing += keys => Console.WriteLine($"{Mark} {Time.Now.Ticks} {DigestOf(save)} {keys.Any(SaveAudit.IsAmount)}");
    }

    public static Journal? Parse(string line) =>
        line.Split(' ') is [Mark, var ticks, var digest, var flag] && bool.TryParse(flag, out var moves) ? new(new DateTime(long.Parse(ticks)), digest, moves) : null;

    public static string DigestOf(SettingsStore save) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(
        string.Join('\n', save.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key}={entry.Value}")))));
}
