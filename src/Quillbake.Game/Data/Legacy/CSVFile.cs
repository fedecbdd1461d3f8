/*
 * Parses a whole table in the constructor and then answers lookups by row key and column name.
 * Parse takes the first line that is not a comment as the header and passes each later one to
 * AddRow, which stores its cells under the header's names. Bad data is logged, and an
 * InvalidDataException ends the parse but leaves the rows read so far in place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Game.Data.Legacy;

/// <summary>
/// A table in the earlier format, whose first line names the columns and which ends at its first empty line.
/// The game's own tables are read by <see cref="FastCSVFile"/>.
/// </summary>
public sealed class CSVFile
{
    private const string CommentMark = "//";

    private readonly string m_sFileName = "";

    public CSVFile()
    {
    }

    public CSVFile(string s_FileName, byte[]? byContent)
    {
        m_sFileName = s_FileName;
        if (byContent is null or [])
        {
            Ok = false;
            return;
        }

        using var reader = new StreamReader(new MemoryStream(byContent));
        try
        {
            Parse(reader);
        }
        catch (InvalidDataException failure)
        {
            // The exception goes no further than this, and Ok stays true, so only the log tells a
            // caller that the table is cut short.
            Log.Error($"{m_sFileName}:解析错误!==={failure}");
        }
    }

    public CSVFileInfo htFileData { get; } = [];

    /// <summary>The row keys in file order.</summary>
    public List<string> Keys { get; } = [];

    /// <summary>False when there was no content at all. A parse that stopped early still counts.</summary>
    public bool Ok { get; } = true;

    public int Count => htFileData.Count;

    /// <summary>The number of columns in the header.</summary>
    public int RowCount { get; private set; }

    public int GetInt(string row, string column) => htFileData.GetInt(row, column);

    public short GetInt16(string row, string column) => htFileData.GetInt16(row, column);

    public uint GetUInt(string row, string column) => htFileData.GetUInt(row, column);

    public float GetFloat(string row, string column) => htFileData.GetFloat(row, column);

    public bool GetBool(string row, string column) => htFileData.GetBool(row, column);

    public string GetString(string row, string column) => htFileData.GetString(row, column);

    public bool TryGetVal(string row, string column, [NotNullWhen(true)] out object? value) =>
        htFileData.TryGetVal(row, column, out value);

    public void Close()
    {
        // A table without a file name keeps its rows. For the others, Ok and RowCount outlast the
        // clearing.
        if (m_sFileName.Length == 0)
        {
            return;
        }

        htFileData.Clear();
        Keys.Clear();
    }

    private void Parse(TextReader reader)
    {
        CsvRow? header = null;
        while (reader.ReadLine() is { Length: > 0 } text)
        {
            var line = text.Trim('"');
            if (line.Length < CommentMark.Length)
            {
                Log.Error($"解析={reader.ReadLine()}=上一行出错!");
            }

            if (line.Length == 0)
            {
                throw new InvalidDataException("A line holds nothing but quotes.");
            }

            // Comments are skipped before the header is chosen, so they may stand above it.
            if (line.StartsWith(CommentMark) || line.StartsWith('#'))
            {
                continue;
            }

            var row = new CsvRow(line);
            if (header is null)
            {
                header = row;
                RowCount = row.Count;
            }
            else
            {
                AddRow(header, row);
            }
        }
    }

    private void AddRow(CsvRow header, CsvRow row)
    {
        var cells = new Dictionary<string, object>();
        // Column 0 is the key, so cells start at 1. The header sets the width: with three names
        // and a row of two cells, column 1 is stored and column 2 is logged and left out, while
        // cells beyond the header are ignored.
        for (var column = 1; column < header.Count; column++)
        {
            if (header[column].Length == 0)
            {
                Log.Info($"{m_sFileName}的第{column}行存在string.Empty");
            }
            else if (column >= row.Count)
            {
                Log.Error($"{m_sFileName}的{header[column]}超过了Row数目");
            }
            else
            {
                cells[header[column]] = row[column];
            }
        }

        var key = row[0];
        if (!htFileData.TryAdd(key, cells))
        {
            Log.Error($"重复的Key:{key}使用的csv:{m_sFileName}");
            // Ends the parse: the first row of the key stays, and the lines after this one are not
            // read.
            throw new InvalidDataException($"The key {key} is repeated.");
        }
        // Reached only when the row was stored, which keeps Keys in step with htFileData.
        Keys.Add(key);
    }
}
