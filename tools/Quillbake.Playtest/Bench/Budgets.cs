/*
 * Collects a row for each measured figure, judged as it is added, so that BenchVerb can print the
 * whole table and then turn AreMet into its exit code.
 */
namespace Quillbake.Playtest.Bench;

/// <summary>Measured figures, each beside the limit that it has to keep.</summary>
internal sealed class Budgets
{
    private readonly List<(string What, string Figure, string Limit, bool IsMet)> rows = [];

    public bool AreMet => rows.TrueForAll(row => row.IsMet);

    /// <summary>
    /// The unrounded figure is compared, so 2.004 against a limit of 2 prints as 2 and still counts
    /// as missed.
    /// </summary>
    public void AtMost(string what, double figure, double limit, string unit) => rows.Add((what, $"{figure:0.##} {unit}", $"<= {limit}", figure <= limit));

    public void AtLeast(string what, double figure, double limit, string unit) => rows.Add((what, $"{figure:0.##} {unit}", $">= {limit}", figure >= limit));

    public void Print()
    {
        Console.WriteLine();
        foreach (var (what, figure, limit, isMet) in rows)
        {
            Console.WriteLine($"{what,-56}{figure,14}   {limit,-9}{(isMet ? "ok" : "MISSED")}");
        }
    }
}
