/*
 * Shows one of two faces, chosen by RefreshState from the player's cake data: a coin sum while any
 * is owed, otherwise an icon for the cabinet's state. A tap follows isCoin as the last refresh
 * left it, so it either collects the coins or opens the cake window.
 */
namespace Quillbake.Game.Restaurant.Badges;

/// <summary>The badge over the cake cabinet: coins from sold cakes, room for another cake, or everything on sale.</summary>
public sealed class CakeBuildingSeatSaleInfo(Node root, Action<Vector3> flyCoins) : SceneBadge(root)
{
    private readonly Node img_coinIcon = root.Find("img_coin")!;
    private readonly Label txt_coinNum = SceneUtils.FindComponentWithName<Label>("txt_coin", root)!;

    public bool isCoin { get; private set; }

    public override void RefreshState()
    {
        var player = PlayerData.Get;
        var coins = player.MakeCakeCoinData.Values.Sum();
        img_coinIcon.IsActive = isCoin = coins > 0;
        img_icon.Node.IsActive = !isCoin;
        if (isCoin)
        {
            txt_coinNum.Text = $"+{coins}";
            return;
        }

        var seats = Make_cake_cabinetCSVData.Get.getInfoByID(player.GetBuidlingLevel(eBuildingType.C_CakeCabinet))?.space;
        // Work remains while a seat is free or a cake is unfinished. Without a row for the level,
        // seats is null and the first comparison is false, so only unfinished cakes count.
        var hasWork = player.MakeCakeData.Count < seats || player.MakeCakeData.Exists(cake => !cake.IsAllStepDone);
        ShowIcon(hasWork ? "pop_icon_cake" : "pop_icon_sale");
    }

    public override void OnClickBG() => OnClickReword();

    public void OnClickReword()
    {
        if (isCoin)
        {
            PlayerData.Get.RewordAllSeatCakeCoin();
            flyCoins(GetCoinWPosition());
            // Refreshing comes last because it counts the coins anew and may hide the coin from
            // which they fly.
            RefreshState();
        }
        else
        {
            GameSceneController.ReportTap(eAnyEventKey.click_cabinet);
            UIManager.Get.OpenWindow<MakeCakeWindow>();
        }
    }

    public Vector3 GetCoinWPosition() => img_coinIcon.Position;
}
