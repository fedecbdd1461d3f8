using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Tables;

/// <summary>All the authored tables, by name.</summary>
public sealed class TableSet
{
    private readonly Dictionary<string, Table> tables = [];

    public TableSet(IEnumerable<SourceFile> sources, Problems problems)
    {
        foreach (var source in sources.Where(source => source is { Section: "tables", Extension: ".csv" }))
        {
            problems.Guard(() => tables[source.Name] = new Table(source, problems));
        }
    }

    public IReadOnlyCollection<Table> All => tables.Values;

    public Table this[string name] =>
        tables.GetValueOrDefault(name) ?? throw new ContentException(new Location($"tables/{name}.csv", 1), "This table is missing.");
}
