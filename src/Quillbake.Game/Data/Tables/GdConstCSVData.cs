/*
 * Holds constants that carry a number, a text or both under the name in ID1.
 */
namespace Quillbake.Game.Data.Tables;

public sealed class GdConstCSVData : CsvTable<GdConstCSVData, GdConstCSVDataInfo>;

/// <summary>A named constant.</summary>
public sealed class GdConstCSVDataInfo : TableRow
{
    /// <summary>The constant's name.</summary>
    public string ID1 = "";

    public int INT_value;
    public string StrValue = "";
    public string desc = "";
}
