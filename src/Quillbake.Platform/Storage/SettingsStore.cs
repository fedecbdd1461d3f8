using Microsoft.Data.Sqlite;

namespace Quillbake.Platform.Storage;

/// <summary>
/// The save: integers, reals and texts by key. Reads come from memory, and the writes of one frame reach the file
/// as one transaction, so that a killed game never leaves half a purchase. A value read as the wrong kind gives the fallback.
/// A checked copy of the file is kept beside it, from a clean start and every few minutes of play, and brings back the progress
/// of a file that is damaged, emptied or lost.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "save.db";

    private const int CommitsBetweenRetries = 60;

    /// <summary>Seconds of play between two good copies.</summary>
    private const double GoodCopySeconds = 5 * 60;

    private readonly SaveFile file;
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> changedKeys = [];
    private readonly Dictionary<string, Type> kindsAsked = [];
    private readonly Lazy<IReadOnlyDictionary<string, object>> goodValues;
    private int commitsUntilRetry;
    private bool isGoodCopyAsked;
    private double? lastGoodCopySeconds;

    private SettingsStore(SaveFile file)
    {
        (this.file, values) = (file, file.Values);

        // Read at the first need, which comes before this run's own copies replace it.
        goodValues = new(() => file.GoodCopy.Read()?.Values ?? new Dictionary<string, object>());
    }

    /// <summary>Raised with the changed keys just before they are written. A kill can leave only the states seen here.</summary>
    public event Action<IReadOnlyCollection<string>>? Committing;

    /// <summary>The running engine's save.</summary>
    public static SettingsStore Current => Engine.Current.Save;

    /// <summary>What to tell the player when a damaged save was moved aside at this start.</summary>
    public string? DamageNotice => file.DamageNotice;

    /// <summary>What to show the player while changes cannot be written; they are kept and tried again.</summary>
    public string? CommitError { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Every value as it is stored: a <see cref="long"/>, a <see cref="double"/> or a text, unless the file was tampered with.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>The values of the good copy as this run found it; empty when there is none that can be read.</summary>
    public IReadOnlyDictionary<string, object> GoodCopy => goodValues.Value;

    /// <param name="now">The wall clock, which dates the good copies.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game is using it.</exception>
    public static SettingsStore Open(string folder, DateTime now) => new(SaveFile.Open(Path.Combine(folder, FileName), now));

    /// <summary>Opens the save for a tool, on the machine's own clock.</summary>
    public static SettingsStore Open(string folder) => Open(folder, DateTime.Now);

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : Missed(key, typeof(long), fallback);

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double value && float.IsFinite((float)value) ? (float)value : Missed(key, typeof(double), fallback);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? Missed(key, typeof(string), fallback);

    /// <summary>
    /// The kind, <see cref="long"/>, <see cref="double"/> or <see cref="string"/>, that was last asked for under a key that did
    /// not hold one; null if every read found what it asked for. A tool that writes a key by hand stores it as the game reads it.
    /// </summary>
    public Type? KindAskedFor(string key) => kindsAsked.GetValueOrDefault(key);

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            changedKeys.Add(key);
        }
    }

    public void DeleteAll()
    {
        changedKeys.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>
    /// Takes a good copy after this frame's commit: the game calls it once a start has read the whole save and found it sound.
    /// A start that found the file damaged or empty takes none, since the copy that it came back from is the better one.
    /// </summary>
    public void KeepGoodCopy() => isGoodCopyAsked = !file.WasInTrouble;

    public void Dispose()
    {
        commitsUntilRetry = 0;
        Commit();
        file.Dispose();
    }

    /// <summary>Writes what has changed; the engine calls it at the end of each frame.</summary>
    internal void Commit()
    {
        if (changedKeys.Count == 0 || commitsUntilRetry-- > 0)
        {
            return;
        }

        Committing?.Invoke(changedKeys);
        try
        {
            file.Write(changedKeys);
            changedKeys.Clear();
            (CommitError, commitsUntilRetry) = (null, 0);
        }
        catch (SqliteException error)
        {
            if (CommitError is null)
            {
                Log.Error($"Cannot write {file.Path}: {error.Message}");
            }

            (CommitError, commitsUntilRetry) = ($"Your progress cannot be saved to {file.Path}. Trying again...", CommitsBetweenRetries);
        }
    }

    /// <summary>Takes a good copy when one was asked for or is due; the engine calls it after each frame's commit.</summary>
    /// <param name="playSeconds">Real time less pauses.</param>
    internal void KeepGoodCopyWhenDue(double playSeconds, DateTime now)
    {
        lastGoodCopySeconds ??= playSeconds;
        if (!isGoodCopyAsked && playSeconds - lastGoodCopySeconds < GoodCopySeconds)
        {
            return;
        }

        (isGoodCopyAsked, lastGoodCopySeconds) = (false, playSeconds);
        if (changedKeys.Count > 0 || values.Count == 0)
        {
            // A commit that failed leaves the file behind the game; the next time will do.
            return;
        }

        try
        {
            // Later repairs in this run still take from the copy that it found.
            _ = GoodCopy;
            file.TakeGoodCopy(now);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep a good copy of {file.Path}: {error.Message}");
        }
    }

    private T Missed<T>(string key, Type kind, T fallback)
    {
        kindsAsked[key] = kind;
        return fallback;
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            changedKeys.Add(key);
        }
    }
}
