using System.Text.Json;

namespace Quillbake.Platform.Services.Analytics;

/// <summary>
/// The file in which the desktop keeps analytics events, one JSON line each. When it is full it replaces the one older
/// file and starts afresh.
/// </summary>
internal sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxBytes = 512 * 1024;

    private readonly DataFile file = new(FileName);

    public static AnalyticsJournal Current => Engine.Current.Local<AnalyticsJournal>();

    public void Append(string sink, string name, string key, string value) => file.Write(path =>
    {
        var entry = new Entry(Time.Now.ToString("s"), sink, name, key, value);
        var line = JsonSerializer.SerializeToUtf8Bytes(entry, ServiceJson.Default.Entry);
        if (new FileInfo(path) is { Exists: true } existing && existing.Length + line.Length >= MaxBytes)
        {
            existing.MoveTo(Path.Combine(existing.DirectoryName!, OlderFileName), overwrite: true);
        }

        File.AppendAllBytes(path, [.. line, (byte)'\n']);
    });

    internal sealed record Entry(string Time, string Sink, string Event, string Key, string Value);
}
