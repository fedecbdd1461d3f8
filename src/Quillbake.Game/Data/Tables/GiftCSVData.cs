namespace Quillbake.Game.Data.Tables;

public sealed class GiftCSVData : CsvTable<GiftCSVData, GiftCSVDataInfo>;

/// <summary>A timed gift offer.</summary>
public sealed class GiftCSVDataInfo : TableRow
{
    public string name = "";
    public string productId = "";

    /// <summary>The price in cents.</summary>
    public int value;

    public string icon = "";
    public string picture = "";

    /// <summary>In percent.</summary>
    public int discount;

    /// <summary>True for an offer that recurs, false for one that opens once.</summary>
    public bool loop;

    /// <summary>The word level that unlocks the offer.</summary>
    public int level;

    /// <summary>The days between two openings of a recurring offer.</summary>
    public int time_day;

    public int weight;

    /// <summary>The hours that an opened offer lasts.</summary>
    public int time_hour;

    public string items = "";
}
