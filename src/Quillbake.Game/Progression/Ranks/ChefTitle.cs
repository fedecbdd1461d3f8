namespace Quillbake.Game.Progression.Ranks;

/// <summary>The name of the chef's rank.</summary>
internal static class ChefTitle
{
    /// <summary>Empty before the first rank.</summary>
    public static string Current => Chef_levelCSVData.Get.getInfoByID(PlayerData.Get.ChefLevel) is { } rank ? Of(rank) : "";

    public static string Of(Chef_levelCSVDataInfo rank) => UIHelp.GetLocalText(rank.name, rank.name);
}
