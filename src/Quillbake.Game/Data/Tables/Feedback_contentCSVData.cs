/*
 * Holds the praise pictures, which a Feedback_group row offers by listing their ids in its
 * content.
 */
namespace Quillbake.Game.Data.Tables;

public sealed class Feedback_contentCSVData : CsvTable<Feedback_contentCSVData, Feedback_contentCSVDataInfo>;

/// <summary>A praise picture.</summary>
public sealed class Feedback_contentCSVDataInfo : TableRow
{
    public string picture = "";
    public string readme = "";
}
