namespace Quillbake.Game.Data.Csv;

/// <summary>
/// The loading that all tables share: <see cref="fillBytes"/> fetches the text, <see cref="loadData(string)"/>
/// parses it. A derived class decides how the rows are kept.
/// </summary>
public abstract class CsvTableBase<TTable, TRow> : TSingleton<TTable>, ICsvTable
    where TTable : CsvTableBase<TTable, TRow>, new()
    where TRow : new()
{
    private const string BundleName = "configdata";
    private const string ClassSuffix = "CSVData";
    private const int HeaderRows = 3;

    private byte[]? _mbytes;

    public string Name { get; } = typeof(TTable).Name[..^ClassSuffix.Length];

    public void fillBytes(string name) =>
        AssetManager.Get.LoadAssetAsync<TextFile>(BundleName, name, text => _mbytes = text?.Bytes);

    public void loadData(string name)
    {
        if (_mbytes is null)
        {
            return;
        }

        loadData(name, _mbytes);
        _mbytes = null;
    }

    public void loadData(string name, byte[] bytes)
    {
        Clear();
        var file = new FastCSVFile(name, bytes);
        while (file.readRow())
        {
            var isBlankOrComment = file.mCsvRow[0] is "" or ['#', ..];
            if (file.mCsvRow.CurrentRow >= HeaderRows && !isBlankOrComment)
            {
                Add(name, RowReader<TRow>.Read(file));
            }
        }
    }

    protected abstract void Clear();

    protected abstract void Add(string name, TRow row);

    /// <summary>Enters a row under its key. The first row of a key wins, and a later one is reported.</summary>
    protected static void Index<TKey>(Dictionary<TKey, TRow> index, string name, TKey key, TRow row) where TKey : notnull
    {
        if (!index.TryAdd(key, row))
        {
            Log.Error($"{name}:Key: {key}Repeated");
        }
    }
}
