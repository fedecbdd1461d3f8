namespace Quillbake.Game.Data.Tables;

public sealed class Make_cakeCSVData : CsvTable<Make_cakeCSVData, Make_cakeCSVDataInfo>
{
    public Make_cakeCSVDataInfo? GetGoods(int step, int goodsId) => Find(row => row.type == step && row.GoodsID == goodsId);
}

/// <summary>A choice in one of the four steps of making a cake.</summary>
public sealed class Make_cakeCSVDataInfo : TableRow
{
    /// <summary>The choice's number within its step, which is what a saved cake holds.</summary>
    public int GoodsID;

    public string name = "";

    /// <summary>An <see cref="eCakeStepType"/>.</summary>
    public int type;

    /// <summary>For a base cake, its number of tiers.</summary>
    public int layers;

    /// <summary>The text key of the step's title.</summary>
    public string typename = "";

    public string icon = "";

    /// <summary>A base cake's image ends in the digit of its shape.</summary>
    public string image = "";

    public string unlock = "";

    /// <summary>The coins that the choice adds to the sale.</summary>
    public int earings;

    /// <summary>For a base cake, the hours that the sale lasts.</summary>
    public int time;

    public string readme = "";
}
