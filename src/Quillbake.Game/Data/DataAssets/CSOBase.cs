namespace Quillbake.Game.Data.DataAssets;

/// <summary>The base of the data assets, whose field values are the JSON files of the content's data folder.</summary>
public abstract class CSOBase
{
    public string[] Extend = [];
}
