/*
 * Keeps a coin box whose state follows from the player's level and the coins stored in it.
 * CheckSafeBoxState and TryDeposit are static and need no open window. OnView takes the state
 * once, and the picture, button and bar are all drawn from that copy. A purchase empties the box,
 * closes the window and then adds the coins to the player's balance.
 */
namespace Quillbake.Game.Windows.SafeBox;

/// <summary>The coin bank that fills as levels are passed and is bought whole.</summary>
public sealed class SafeBoxWindow : WindowDialogBase<SafeBoxWindow_view>
{
    private const int FirstStep = SharedGlobalConstants.SafeBoxFirstStepCoinNumber;
    private const int Capacity = SharedGlobalConstants.SafeBoxEndStepCoinNumber;
    private const float BarLength = 471;
    private const int FlyingCoins = 5;

    /// <summary>
    /// A snapshot from OnView; CanBuy and the marks do not notice a later change until the window
    /// is viewed again.
    /// </summary>
    private SafeBoxStateType safeBoxStateType;

    /// <summary>
    /// Searched again at each read. The shop table must hold a safe box row, as callers use the
    /// result without a null check.
    /// </summary>
    private static ShopCSVDataInfo config => ShopCSVData.Get.Find(row => row.type == (int)eShopGoodsType.SafeBox)!;

    private bool CanBuy => safeBoxStateType is SafeBoxStateType.step1 or SafeBoxStateType.full;

    /// <param name="off">Added to the player's level: -1 asks about the level that has just been passed.</param>
    public static SafeBoxStateType CheckSafeBoxState(int off) => PlayerData.Get.Level + off <= SharedGlobalConstants.SafeBoxUlockLevel
        ? SafeBoxStateType.Lock
        : PlayerData.Get.SafeBoxCoin switch
        {
            >= Capacity => SafeBoxStateType.full,
            >= FirstStep => SafeBoxStateType.step1,
            0 => SafeBoxStateType.Empty,
            _ => SafeBoxStateType.unBuy,
        };

    /// <summary>Puts in the coins of the level just passed, unless the box is locked or full.</summary>
    public static bool TryDeposit()
    {
        // The level number has risen already.
        if (CheckSafeBoxState(-1) is SafeBoxStateType.Lock or SafeBoxStateType.full)
        {
            // Passing the unlock level itself pays nothing: the player then stands one above it,
            // and the offset of -1 makes the two equal, which counts as locked.
            return false;
        }

        // The last deposit may be cut: a box one coin short of Capacity takes just that coin and
        // the method still returns true.
        PlayerData.Get.SafeBoxCoin = Math.Min(Capacity, PlayerData.Get.SafeBoxCoin + SharedGlobalConstants.SafeBoxPassLevelCoin);
        return true;
    }

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_buy.Clicked += OnClickBuy;
    }

    public override void OnView()
    {
        safeBoxStateType = CheckSafeBoxState(0);
        var (picture, description) = safeBoxStateType switch
        {
            SafeBoxStateType.full => ("safeBoxBigIcon_last", "The safe is full!Hurry to buy it at a great price!"),
            SafeBoxStateType.step1 => ("safeBoxBigIcon_middle", "Great job! Now you can buy the safe or keep collecting coins!"),
            _ => ("safeBoxBigIcon_first", $"Pass levels to collect at least {FirstStep} coins open the safe at a discounted price."),
        };

        view.txt_safeBoxTipInfo.Text = $"{PlayerData.Get.SafeBoxCoin}";
        view.txt_dec.Text = description;
        UIHelp.SetImageSprite(view.img_icon, picture, isNativeSize: true);

        view.btn_buy.IsEnabled = CanBuy;
        UIHelp.SetImageGray(view.btn_buy.Image!, !CanBuy);
        UIHelp.SetButtonName(view.btn_buy.Node, $"BUY  ${Store.Dollars(config.value)}");
        RefreshBar();
    }

    private static void ShowMark(Label label, int coins, Node reachedMark, bool isReached)
    {
        label.Text = $"{coins}";
        // Hides the plate around the label, so either the target number or the reached mark is
        // visible.
        label.Node.Parent!.IsActive = !isReached;
        reachedMark.IsActive = isReached;
    }

    private void RefreshBar()
    {
        // The cast comes before the division; whole-number division would give 0 until the box is
        // full.
        view.slider_bar.Value = (float)PlayerData.Get.SafeBoxCoin / Capacity;
        // Puts the first mark at its share of the bar: a first step at half of Capacity would sit
        // at 235.5.
        view.trans_safeboxSign1.LocalPosition = new Vector3(BarLength * FirstStep / Capacity, 0, 0);
        view.img_box1.IsActive = !CanBuy;
        view.img_box2.IsActive = false;
        ShowMark(view.txt_box1, FirstStep, view.img_box1Come, CanBuy);
        ShowMark(view.txt_box2, Capacity, view.img_box2Come, safeBoxStateType == SafeBoxStateType.full);
    }

    private void OnClickBuy()
    {
        Store.ReportStart(config.name);
        GameVideoPlayer.PlayCommonUIClick();
        // A purchase that does not go through leaves the coins and the window as they are.
        if (!Store.TryBuy())
        {
            return;
        }

        var player = PlayerData.Get;
        // The amount and the picture's position are read first, because the box is emptied and the
        // window closed before they are used.
        var coins = player.SafeBoxCoin;
        var from = view.img_icon.Node.Position;
        AnalyticsEvents.Send(eAnyEventName.act_coins, eAnyEventKey.iap_coin, coins);
        Store.ReportBought(config.name, config.value);
        player.SafeBoxCoin = 0;

        // The home screen's counter takes flying coins, and counts up, only once it is uncovered.
        Close();
        // The number of flying coins is fixed and only for show; the next line adds the full
        // amount.
        FlyPropData.Creat(from, FlyingCoins, ePropType.Coin).Post();
        player.CoinNumber += coins;
    }
}
