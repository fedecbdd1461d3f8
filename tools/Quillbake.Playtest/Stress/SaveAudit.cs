using Quillbake.Platform.Storage;

namespace Quillbake.Playtest.Stress;

internal sealed class SaveAudit
{
    private readonly SettingsStore save;
    private readonly Dictionary<string, object> before;

    public SaveAudit(SettingsStore save)
    {
        this.save = save;
        before = new(save.Values);
        save.Committing += Inspect;
    }

    public static bool IsAmount(string key) => key.StartsWith("prop_own_") || key == "Power";

    public string? Fault { get; private set; }

    private void Inspect(IReadOnlyCollection<string> keys)
    {
        foreach (var key in keys)
        {
            if (save.Values.GetValueOrDefault(key) is long and < 0)
            {
                Fault ??= $"A negative amount is saved: {key} is {save.Values[key]}.";
            }
        }

        if (Environment.GetEnvironmentVariable("LEDGER") is not null && Game.UI.UIManager.Existing is { } ui)
        {
            Console.WriteLine("L " + ui.GetTopWindow()?.GetType().Name + " " + string.Join(' ', keys.Where(k => !k.StartsWith("analytics") && !k.Contains("run_time") && k != "LastRecoverPowerTime" && !k.Contains("RefreshLeft")).Order().Select(k => k + (save.Values.GetValueOrDefault(k) is long n ? (n > (before.GetValueOrDefault(k) as long? ?? 0) ? "+" : "-") : ""))));
        }

        foreach (var key in keys)
        {
            before[key] = save.Values.GetValueOrDefault(key)!;
        }
    }
}
