namespace Quillbake.Game.Core.Adverts;

/// <summary>Collects coins for each video watched and pays them when it closes, by whichever way.</summary>
public sealed class ShopAdsWindow : WindowDialogBase<ShopAdsWindow_view>
{
    private const int FlyingCoins = 5;

    private bool isWatchEnd;
    private int totleCount;

    public override void OnCreat()
    {
        SetCloseInfo(view.img_mask.Node, view.btn_close);
        view.btn_claim.Clicked += Close;
        view.btn_watch.Clicked += OnClickWatch;
        isCloseDestory = true;
    }

    public override void OnView()
    {
        isWatchEnd = false;
        ShowOffer();
        view.txt_coinCount.Text = $"X{SharedGlobalConstants.ShopAdsCoinReword}";
        view.txt_coinCount.Node.IsActive = false;
    }

    /// <summary>Gives input back and offers the next video, for a caller whose flying coins have begun to land.</summary>
    public void OnFlyFirstDone()
    {
        isWatchEnd = false;
        MainSceneManager.Get.SetInputEnable(true);
        OnClickWatch();
    }

    /// <summary>The last flying coin has landed; nothing more is owed.</summary>
    public void OnFlyDone()
    {
    }

    protected override void OnClose()
    {
        base.OnClose();
        if (totleCount > 0)
        {
            AddCoin();
        }
    }

    private void OnClickWatch() => GameAdsMgr.OnShopClose(() => isWatchEnd = true, OnWatchEnd);

    private void OnWatchEnd()
    {
        if (!isWatchEnd)
        {
            ShowOffer();
            return;
        }

        isWatchEnd = false;
        totleCount += SharedGlobalConstants.ShopAdsCoinReword;
        view.txt_coinCount.Node.IsActive = true;
        view.txt_coinCount.Text = $"X{totleCount}";
        Show("Thank you for watching!", "Watch More", canClaim: true);
    }

    private void ShowOffer() => Show("Watch a video to earn free coins!", "Watch", canClaim: false);

    private void Show(string info, string watchLabel, bool canClaim)
    {
        view.txt_info.Text = info;
        UIHelp.SetButtonName(view.btn_watch.Node, watchLabel);
        view.btn_claim.Node.IsActive = canClaim;
    }

    private void AddCoin()
    {
        var flight = FlyPropData.Creat(view.img_icon.Node.Position, FlyingCoins, ePropType.Coin);
        PlayerData.Get.CoinNumber += totleCount;
        totleCount = 0;
        flight.Post();
    }
}
