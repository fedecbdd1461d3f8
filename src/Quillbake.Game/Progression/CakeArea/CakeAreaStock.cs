namespace Quillbake.Game.Progression.CakeArea;

/// <summary>What the cake area's two shop windows sell.</summary>
internal static class CakeAreaStock
{
    private const int BoughtLevel = 2;

    public static List<Building_cakeCSVDataInfo> OnSale() =>
        Building_cakeCSVData.Get.FindAll(item => item.cost_gems != 0 && PlayerData.Get.GetBuidlingLevel((eBuildingType)item.type) < BoughtLevel);

    public static void Own(eBuildingType type) => PlayerData.Get.SetBuildingLevel(type, BoughtLevel);

    /// <summary>The decoration that a prop from a box stands for, if any.</summary>
    public static eBuildingType? DecorationOf(ePropType prop) => prop switch
    {
        ePropType.B_QiQiu => eBuildingType.C_Balloon,
        ePropType.B_Deer => eBuildingType.C_Deer,
        ePropType.B_Tree => eBuildingType.C_ChristmasTree,
        _ => null,
    };
}
