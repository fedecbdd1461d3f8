namespace Quillbake.Game.Data.Tables;

public sealed class ResourcesCSVData : CsvTable<ResourcesCSVData, ResourcesCSVDataInfo>;

/// <summary>An asset: the bundle that holds it and how long it stays loaded.</summary>
public sealed class ResourcesCSVDataInfo : TableRow
{
    public string asset_name = "";
    public string assetbundle_name = "";

    /// <summary>1 loads the asset ahead. The asset manager also sets this while the game runs.</summary>
    public int isPreLoad;

    /// <summary>1 keeps the asset out of the pool.</summary>
    public int isDestoryUseEnd;

    /// <summary>1 releases the asset at a scene switch.</summary>
    public int isSwitchSceneDestory;
}
