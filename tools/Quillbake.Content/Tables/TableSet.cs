using Quillbake.Content.Levels;
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Tables;

/// <summary>All the authored tables, by name, and the word lists that their puzzles are held to.</summary>
public sealed class TableSet
{
    private readonly Dictionary<string, Table> tables = [];
    private readonly Dictionary<string, SourceFile> wordLists = [];

    public TableSet(IEnumerable<SourceFile> sources, Problems problems)
    {
        foreach (var source in sources)
        {
            if (source is { Section: "tables", Extension: ".csv" })
            {
                problems.Guard(() => tables[source.Name] = new Table(source, problems));
            }
            else if (source.Section == WordList.Folder)
            {
                wordLists[System.IO.Path.GetFileName(source.Path)] = source;
            }
        }
    }

    /// <summary>The text of a list in the words folder.</summary>
    public string WordsOf(string list) => (wordLists.GetValueOrDefault(list)
        ?? throw new ContentException(new Location($"{WordList.Folder}/{list}", 1), "This word list is missing.")).Text;

    public IReadOnlyCollection<Table> All => tables.Values;

    public Table this[string name] =>
        tables.GetValueOrDefault(name) ?? throw new ContentException(new Location($"tables/{name}.csv", 1), "This table is missing.");
}
