using System.Text;

namespace Quillbake.Game.Data.Csv;

/// <summary>
/// Walks a UTF-8 table text row by row. Quotes protect commas but not line ends. Nothing here throws: a cell that is
/// missing or does not convert is logged and read as 0, false or the empty text.
/// </summary>
public sealed class FastCSVFile(string _msfilename, byte[] bytes)
{
    public readonly FastCSVRow mCsvRow = [];

    private int _miCurIndex;

    /// <summary>Reads the next row into <see cref="mCsvRow"/>; false when none is left.</summary>
    public bool readRow()
    {
        mCsvRow.Clear();
        ReadOnlySpan<byte> rest = bytes.AsSpan(_miCurIndex);
        if (rest is [] or [(byte)'\r' or (byte)'\n'])
        {
            mCsvRow.isEnd = true;
            return false;
        }

        var lineEnd = rest.IndexOfAny((byte)'\r', (byte)'\n');
        if (lineEnd < 0)
        {
            SplitCells(rest);
            _miCurIndex = bytes.Length;
        }
        else
        {
            SplitCells(rest[..lineEnd]);
            _miCurIndex += lineEnd + (rest[lineEnd..].StartsWith("\r\n"u8) ? 2 : 1);
        }
        mCsvRow.CurrentRow++;
        return true;
    }

    public void reset()
    {
        _miCurIndex = 0;
        mCsvRow.CurrentRow = -1;
    }

    public string getString(int index) => Convert(index, "");

    /// <summary>The cell as an integer. Unlike the other numbers, an empty cell is a valid 0.</summary>
    public int getInt(int index)
    {
        var cell = mCsvRow.ElementAtOrDefault(index);
        return cell == "" ? 0 : Convert(index, 0, showsCell: true);
    }

    public bool getBool(int index) => Convert(index, false);

    public short getInt16(int index) => Convert<short>(index, 0);

    public byte getInt8(int index) => Convert<byte>(index, 0);

    public ushort getUInt16(int index) => Convert<ushort>(index, 0);

    public uint getUInt(int index) => Convert<uint>(index, 0);

    public float getFloat(int index) => Convert<float>(index, 0);

    private void SplitCells(ReadOnlySpan<byte> line)
    {
        var quotes = EQuotState.eQuot_Zero;
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
            {
                quotes = quotes == EQuotState.eQuot_Odd ? EQuotState.eQuot_Even : EQuotState.eQuot_Odd;
            }
            else if (line[i] == ',' && quotes != EQuotState.eQuot_Odd)
            {
                mCsvRow.Add(Decode(line[start..i], quotes));
                quotes = EQuotState.eQuot_Zero;
                start = i + 1;
            }
        }
        mCsvRow.Add(Decode(line[start..], quotes));
    }

    private static string Decode(ReadOnlySpan<byte> cell, EQuotState quotes)
    {
        var text = Encoding.UTF8.GetString(cell);
        if (quotes == EQuotState.eQuot_Zero)
        {
            return text;
        }

        return text.Length < 2 ? "" : text[1..^1].Replace("\"\"", "\"");
    }

    private T Convert<T>(int index, T fallback, bool showsCell = false) where T : IParsable<T>
    {
        try
        {
            return T.Parse(mCsvRow[index], null);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            var cell = showsCell ? " " + mCsvRow.ElementAtOrDefault(index) : "";
            Log.Error($"{_msfilename}==csv row convert error at row:{mCsvRow.CurrentRow}=col:{index}{cell}");
            Log.Error(failure.Message);
            return fallback;
        }
    }
}
