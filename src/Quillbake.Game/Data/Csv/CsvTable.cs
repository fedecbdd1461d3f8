namespace Quillbake.Game.Data.Csv;

/// <summary>A table with an integer key: its rows in file order, and an index by key.</summary>
public abstract class CsvTable<TTable, TRow> : CsvTableBase<TTable, TRow>
    where TTable : CsvTable<TTable, TRow>, new()
    where TRow : TableRow, new()
{
    /// <summary>Every row in file order, those with a repeated key included.</summary>
    public readonly List<TRow> mDataInfoList = [];

    /// <summary>The first row of each key. Nothing is ever removed, so it keeps the file's order.</summary>
    public readonly Dictionary<int, TRow> mDataInfoHash = [];

    public delegate bool DelegateProxy_4(TRow row);

    /// <summary>The row of a key or, with <paramref name="isContinuous"/>, the row at that place, counted from 1.</summary>
    public TRow? getInfoByID(int id, bool isContinuous = false) =>
        isContinuous ? mDataInfoList.ElementAtOrDefault(id - 1) : mDataInfoHash.GetValueOrDefault(id);

    public TRow? Find(DelegateProxy_4 callFun)
    {
        foreach (var row in mDataInfoHash.Values)
        {
            if (callFun(row))
            {
                return row;
            }
        }
        return null;
    }

    public List<TRow> FindAll(DelegateProxy_4 callFun) => [.. mDataInfoHash.Values.Where(callFun.Invoke)];

    protected override void Clear()
    {
        mDataInfoList.Clear();
        mDataInfoHash.Clear();
    }

    protected override void Add(string name, TRow row)
    {
        mDataInfoList.Add(row);
        Index(mDataInfoHash, name, row.ID, row);
    }
}
