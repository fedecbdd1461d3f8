namespace Quillbake.Game.Restaurant.Badges;

/// <summary>The badge over the menu shelf: a new dish, dishes in stock, or sold out.</summary>
public sealed class MenuShelftStateInfo(Node root) : SceneBadge(root)
{
    public override void RefreshState() => ShowIcon(PlayerData.Get switch
    {
        { newMenus.Count: > 0 } => "pop_icon_new",
        var player when player.RestaurantSaleMenuInfo.restaurantTodayMenuLefts.Values.Any(portions => portions > 0) => "pop_icon_menu",
        _ => "pop_icon_soldOut",
    });

    public override void OnClickBG() => UIManager.Get.OpenWindow<MenuCollectWindow>();
}
