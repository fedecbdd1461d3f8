namespace Quillbake.Game.Data.Tables;

public sealed class ThemeCSVData : CsvTable<ThemeCSVData, ThemeCSVDataInfo>;

/// <summary>A backdrop for the word levels.</summary>
public sealed class ThemeCSVDataInfo : TableRow
{
    public string icon = "";
    public string long_icon = "";

    /// <summary>The text key of the line shown while the theme is locked.</summary>
    public string unlock = "";

    public string readme = "";
}
