/*
 * Gives typed reads over a table of untyped cells. The typed getters pass their fallback to Read,
 * which finds the cell through TryGetVal and parses its text, so a cell may hold one type and be
 * read as another.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Game.Data.Legacy;

/// <summary>Cells by row key and column name. One that is missing or does not convert reads as 0, false or the empty text.</summary>
public sealed class CSVFileInfo : Dictionary<string, Dictionary<string, object>>
{
    public int GetInt(string row, string column) => Read(row, column, 0);

    public short GetInt16(string row, string column) => Read<short>(row, column, 0);

    /// <summary>
    /// A number beyond the type's range does not wrap: a cell of 300 reads as 0 here, but as 300
    /// through GetInt.
    /// </summary>
    public byte GetInt8(string row, string column) => Read<byte>(row, column, 0);

    public ushort GetUInt16(string row, string column) => Read<ushort>(row, column, 0);

    public uint GetUInt(string row, string column) => Read<uint>(row, column, 0);

    public float GetFloat(string row, string column) => Read<float>(row, column, 0);

    /// <summary>
    /// Only the words true and false parse, in upper or lower case, so a cell of 1 reads as false.
    /// </summary>
    public bool GetBool(string row, string column) => Read(row, column, false);

    public string GetString(string row, string column) => Read(row, column, "");

    /// <summary>
    /// A cell that holds null counts as missing.
    /// </summary>
    public bool TryGetVal(string row, string column, [NotNullWhen(true)] out object? value)
    {
        value = TryGetValue(row, out var cells) ? cells.GetValueOrDefault(column) : null;
        return value is not null;
    }

    private T Read<T>(string row, string column, T fallback) where T : IParsable<T> =>
        TryGetVal(row, column, out object? cell) && T.TryParse(cell.ToString(), null, out var value) ? value : fallback;
}
