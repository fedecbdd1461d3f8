namespace Quillbake.Game.Restaurant.AI.Configs;

/// <summary>A remark of a guest or, without a seat, of a musician. Nobody talks with a full mouth: an eating guest shows a dish.</summary>
public sealed class CustomAiConfig(Ai_npc_allCSVDataInfo config, Node? role, Node? roleModel, TableSeatInfo? tableSeatInfo) : AiConfig
{
    public override sAIActionData GetDta(eAiType type) =>
        sAIActionData.Creat(eAiClassType.CustomSys, GetInfo(type), config.ID, null) with { role = role, roleModel = roleModel };

    public override string GetInfo(eAiType type) => (type, tableSeatInfo) switch
    {
        (eAiType.Talk, null or { isEat: false }) => config.text,
        (eAiType.Bubble, null) => Bubble(eBubbleType.Emoticon, config.emoji_res),
        (eAiType.Bubble, { isEat: true } seat) when PickDish(seat.tableId) is { } dish => Bubble(eBubbleType.Menu, dish.icon),
        _ => "",
    };

    private static string Bubble(eBubbleType type, string sprite) => $"{(int)type},{sprite}";

    private static Restaurant_menuCSVDataInfo? PickDish(int tableId) =>
        PlayerData.Get.restaurantSeatCustomData.Find(group => group.tableID == tableId) is { menus: [_, ..] dishes }
            ? Restaurant_menuCSVData.Get.getInfoByID(Chance.Pick(dishes))
            : null;
}
