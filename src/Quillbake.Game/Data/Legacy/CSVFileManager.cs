/*
 * Caches parsed tables under their bare names. GetCSVLoadPath puts the path prefix before the
 * listed names, AddCSVFile strips it again before parsing, and GetCSVFile then finds the table by
 * that name, or gives null.
 */
namespace Quillbake.Game.Data.Legacy;

/// <summary>A cache of parsed <see cref="CSVFile"/>s by name.</summary>
public sealed class CSVFileManager
{
    public const string DateConfig = CsvDataManager.csvFilePath;

    public readonly List<string> csvFileName = ["level", "mon", "monPanel", "pet", "skill"];
    public readonly Dictionary<string, CSVFile> csvDic = [];

    public static CSVFileManager Instance => Engine.Current.Local<CSVFileManager>();

    public string[] GetCSVLoadPath() => [.. csvFileName.Select(name => DateConfig + name)];

    public void AddCSVFile(string path, TextFile csvRes)
    {
        var name = path.Replace(DateConfig, "");
        // The first table under a name stays until ClearCache, and a second one is not even
        // parsed.
        if (csvDic.ContainsKey(name))
        {
            Log.Error("there is a same key in csvFile dictionary named " + name);
            return;
        }

        Log.Info(name);
        var file = new CSVFile(name, csvRes.Bytes);
        // A table that is not Ok leaves its name free, so a later call can add it.
        if (file.Ok)
        {
            csvDic.Add(name, file);
        }
    }

    public CSVFile? GetCSVFile(string name) => csvDic.GetValueOrDefault(name);

    public void ClearCache() => csvDic.Clear();
}
