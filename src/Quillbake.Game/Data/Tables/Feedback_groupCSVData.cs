namespace Quillbake.Game.Data.Tables;

public sealed class Feedback_groupCSVData : CsvTable<Feedback_groupCSVData, Feedback_groupCSVDataInfo>;

/// <summary>The praise pictures for some kinds of answer over a range of levels.</summary>
public sealed class Feedback_groupCSVDataInfo : TableRow
{
    /// <summary>A kind matches when its number occurs anywhere in this text.</summary>
    public string types = "";

    /// <summary>"first level,last level".</summary>
    public string levelid = "";

    /// <summary>The ids of the pictures to choose from, joined by ",".</summary>
    public string content = "";

    public string readme = "";
}
