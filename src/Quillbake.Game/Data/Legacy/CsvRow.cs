namespace Quillbake.Game.Data.Legacy;

/// <summary>The cells of one line of a <see cref="CSVFile"/>.</summary>
public sealed class CsvRow : List<string>
{
    /// <summary>Splits a line at each comma, tab or carriage return outside double quotes.</summary>
    public CsvRow(string line)
    {
        LineText = line;

        // The blank gives a trailing comma its last cell.
        if (line.EndsWith(','))
        {
            line += " ";
        }

        var isQuoted = false;
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            isQuoted ^= line[i] == '"';
            var isSeparator = !isQuoted && line[i] is ',' or '\t' or '\r';
            if (isSeparator || i == line.Length - 1)
            {
                Add(line[start..(isSeparator ? i : line.Length)].Trim('"'));
                start = i + 1;
            }
        }
    }

    public string LineText { get; }
}
