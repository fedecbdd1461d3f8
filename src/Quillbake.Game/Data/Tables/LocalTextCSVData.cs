namespace Quillbake.Game.Data.Tables;

/// <summary>The game's texts: the one table whose key is a text.</summary>
public sealed class LocalTextCSVData : CsvTableBase<LocalTextCSVData, LocalTextCSVDataInfo>
{
    public readonly Dictionary<string, LocalTextCSVDataInfo> mDataInfoList = [];

    public LocalTextCSVDataInfo? getInfoByID(string id) => mDataInfoList.GetValueOrDefault(id);

    protected override void Clear() => mDataInfoList.Clear();

    protected override void Add(string name, LocalTextCSVDataInfo row) => Index(mDataInfoList, name, row.ID, row);
}

/// <summary>One text in both languages.</summary>
public sealed class LocalTextCSVDataInfo
{
    public string ID = "";

    /// <summary>The Chinese text.</summary>
    public string Info = "";

    /// <summary>The English text, shown for every other language too.</summary>
    public string Info2 = "";
}
