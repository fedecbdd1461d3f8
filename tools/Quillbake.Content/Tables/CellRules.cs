/*
 * Checks single cells in all tables, going by the kind that each column declares. Check first
 * gathers the LocalText keys and the Item types, because text and reward cells refer to them. It
 * then walks every table, picks one check for each column and runs it on each row. Links that
 * belong to one feature are left to the other rule classes.
 */
namespace Quillbake.Content.Tables;

/// <summary>What holds in every table: the order of its keys, and the form that each column's kind gives its cells.</summary>
internal static class CellRules
{
    public static void Check(TableSet tables)
    {
        // The ids of LocalText are text keys, so they are tested here for being filled and unique,
        // and the rising order below leaves them out.
        var texts = CheckTexts(tables["LocalText"]);
        var props = tables["Item"].Rows.Select(row => row.Number("type")).ToHashSet();
        foreach (var table in tables.All)
        {
            // The cabinets are listed by their seats.
            if (table.Name is not ("LocalText" or "Make_cake_cabinet"))
            {
                Row.RequireRising(table.Rows, "ID");
            }

            foreach (var (column, kind) in table.Columns.Zip(table.Kinds))
            {
                // Chosen once for a column, then run on its rows. An empty cell passes as "int"
                // but not as "bool". A bubble such as "1,smile" passes; "3,smile" and "1," do not.
                Action<Row> check = kind switch
                {
                    "int" => row => row.Require(row[column] == "" || int.TryParse(row[column], out _), $"{column} must be a whole number."),
                    "bool" => row => row.Require(row[column] is "true" or "false", $"{column} must be true or false."),
                    "text" or "texts" => row => CheckKeys(row, column, texts),
                    "rewards" => row => CheckRewards(row, column, props),
                    "bubble" => row => row.Require(!row.Has(column) || row.List(column, ',') is ["1" or "2", not ""], $"{column} must be 1 or 2, a comma and a sprite."),
                    "string" or "sprite" or "model" or "models" or "sound" => _ => { }
                    ,
                    _ => _ => table.Require(false, $"\"{kind}\" is no kind of column.", line: 2),
                };
                foreach (var row in table.Rows)
                {
                    check(row);
                }
            }
        }
    }

    private static HashSet<string> CheckTexts(Table table)
    {
        var keys = new HashSet<string>();
        foreach (var row in table.Rows)
        {
            // The empty test comes first, so an empty key does not enter the set that other tables
            // are checked against.
            row.Require(row["ID"] != "" && keys.Add(row["ID"]), $"The key \"{row["ID"]}\" is empty or used twice.");
            row.Require(row["Info2"] != "", "The English text is missing.");
        }

        return keys;
    }

    private static void CheckKeys(Row row, string column, HashSet<string> texts)
    {
        foreach (var key in row.Has(column) ? row.List(column, '|') : [])
        {
            row.Require(texts.Contains(key), $"LocalText has no key \"{key}\".");
        }
    }

    private static void CheckRewards(Row row, string column, HashSet<int> props)
    {
        // "6,50|8,1" is well formed; "6,0" and "6" are not.
        var isWellFormed = row.List(column, '|').All(item =>
            item.Split(',') is [var type, var count] && int.TryParse(type, out _) && int.TryParse(count, out var amount) && amount > 0);
        // The types are read only once the form holds, so that a malformed cell gets one message
        // and not several about its types.
        if (row.Require(isWellFormed, $"{column} must be pairs of a prop type and a count, joined by \"|\"."))
        {
            var types = row.Props(column);
            row.Require(types.Distinct().Count() == types.Length, $"{column} repeats a prop type.");
            row.Require(types.All(props.Contains), $"{column} holds a prop type that has no Item row.");
        }
    }
}
