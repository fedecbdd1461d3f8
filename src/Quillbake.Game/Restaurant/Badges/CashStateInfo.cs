/*
 * Shows a still coin, or the level's box bobbing when the player can claim it and a row for the
 * restaurant's level exists. Each refresh starts from a resting icon, and a tap opens the cashier
 * window.
 */
namespace Quillbake.Game.Restaurant.Badges;

/// <summary>The badge over the till: a coin, or a bobbing box once the day's takings have earned it.</summary>
public sealed class CashStateInfo(Node root) : SceneBadge(root)
{
    private const float BobTop = 60;
    private const float BobSeconds = 1;

    private static readonly Vector3 IconPlace = new(0, 50, 0);

    public override void RefreshState()
    {
        var player = PlayerData.Get;
        // Ends the endless bob of an earlier refresh first, or it would go on moving the icon
        // after the reset.
        img_icon.Node.KillTweens();
        img_icon.Node.LocalPosition = IconPlace;
        if (player.CanRewordReataurantCashBox() && Restaurant_menu_totalrevenueCSVData.Get.getInfoByID(player.RestaurantLevel) is { } box)
        {
            ShowIcon(box.icon);
            // Swings between heights 50 and 60, one second each way.
            img_icon.Node.MoveLocalYTo(BobTop, BobSeconds).Loop(style: LoopStyle.Yoyo);
        }
        else
        {
            ShowIcon("icon_coin_big");
        }
    }

    public override void OnClickBG()
    {
        UIManager.Get.OpenWindow<CashierWindow>();
        img_icon.Node.LocalPosition = IconPlace;
    }
}
