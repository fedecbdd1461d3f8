namespace Quillbake.Game.Data.Tables;

public sealed class Ads_spinCSVData : CsvTable<Ads_spinCSVData, Ads_spinCSVDataInfo>;

/// <summary>A prize of the spin wheel.</summary>
public sealed class Ads_spinCSVDataInfo : TableRow
{
    /// <summary>One "prop type,count" pair.</summary>
    public string item = "";

    /// <summary>The tier, 1 to 3.</summary>
    public int type;

    /// <summary>The prize's weight in the draw.</summary>
    public int rate;

    public string readme = "";
}
