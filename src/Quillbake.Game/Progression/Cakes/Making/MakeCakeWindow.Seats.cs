/*
 * Shows the seat at currentPageIndex, either empty with the gems that a cake costs or with its
 * finished cake on sale. Page turns and the sale button go through InitSaleItem, which puts the
 * seat's cake into currentCakeInfo and switches the widgets. OnEverySecondRefresh counts down the
 * time of that cake and turns the seat into an empty one when the sale is done.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

// Paging through the seats: the empty ones, and those whose cake is on sale.
public sealed partial class MakeCakeWindow
{
    private readonly List<Image> pageSigns = [];
    private int currentPageIndex;

    private int seatCount => cabinetConfig.space;

    /// <summary>The hours for which the shown cake is on sale.</summary>
    private int currentCakeLimitTime => currentCakeInfo?.GetStepCSVConfig(eCakeStepType.cake)?.time ?? 0;

    public override void OnEverySecondRefresh()
    {
        // The countdown runs only while the sale panel shows, so a cake in the making is not
        // touched here.
        if (!view.trans_saleInfo.IsActive || currentCakeInfo is not { } cake)
        {
            return;
        }

        PlayerData.Get.RestartCakesAheadOfTheClock();
        view.txt_saleTimeInfo.Text = SaleTimeText(cake.GetLeftTime());
        if (cake.IsSaleDone)
        {
            // Without a current cake, the next tick ends at the check at the top.
            currentCakeInfo = null;
            PlayerData.Get.InitMakeCakeData();
            ShowEmptySeat();
        }
    }

    private static string PriceText(CakeInfo cake)
    {
        var basePrice = cake.GetStepCSVConfig(eCakeStepType.cake)?.earings ?? 0;
        // The bracket holds what the cake earns beyond its base: 100 with a sale value of 130
        // reads "Price: 100(+30)".
        return $"Price: {basePrice}(+{cake.GetSaleCoinNum() - basePrice})";
    }

    /// <summary>
    /// A cake whose time has run out shows zero instead of a negative time.
    /// </summary>
    private static string SaleTimeText(int seconds) => $"Sell: {UIHelp.ShowAllTime(Math.Max(0, seconds))}";

    private void OnClickPageUp() => TurnTo(currentPageIndex - 1);

    private void OnClickPageDown() => TurnTo(currentPageIndex + 1);

    private void TurnTo(int seatIndex)
    {
        // With three seats only 0 to 2 pass; any other index leaves the page as it is, without a
        // sound.
        if (seatIndex < 0 || seatIndex >= seatCount)
        {
            return;
        }

        currentPageIndex = seatIndex;
        GameVideoPlayer.PlayUISlide();
        MarkPageSigns();
        InitSaleItem(seatIndex);
    }

    private void OnClickSale()
    {
        GameVideoPlayer.PlayCommonUIClick();
        Hide(view.btn_share.Node, view.trans_sale);
        InitSaleItem(currentPageIndex);
    }

    /// <summary>
    /// A seat whose cake still has open steps changes only currentCakeInfo and the page buttons.
    /// </summary>
    private void InitSaleItem(int seatIndex)
    {
        currentCakeInfo = CakeOn(seatIndex);
        SetPageButtons();
        if (currentCakeInfo is not { } cake)
        {
            ShowEmptySeat();
        }
        else if (cake.IsAllStepDone)
        {
            Show(view.trans_cakeRoot, view.trans_saleInfo, view.trans_leftTop, view.trans_pageSign);
            Hide(view.btn_cake.Node, view.trans_cakeGemsTips, view.uAuto_trans_gems);
            view.txt_saleCoinInfo.Text = PriceText(cake);
            view.txt_saleTimeInfo.Text = SaleTimeText(cake.GetLeftTime());
            ViewCakeReInit(cake, eCakeStepType.deco);
        }
    }

    private void ShowEmptySeat()
    {
        Show(view.btn_cake.Node, view.trans_cakeGemsTips, view.uAuto_trans_gems, view.trans_leftTop, view.trans_pageSign);
        Hide(view.trans_saleInfo, view.trans_cakeRoot);
        m_gemsHandler.Refresh();
        SetPageButtons();
        view.txt_cakeGemsCount.Text = $"{cabinetConfig.gems}";
    }

    private void SetPageButtons()
    {
        // With three seats, the first page offers only the way down, the last only the way up, and
        // the middle one both.
        view.btn_pageUp.Node.IsActive = currentPageIndex > 0;
        view.btn_pageDown.Node.IsActive = currentPageIndex < seatCount - 1;
    }

    private void HidePaging() => Hide(view.trans_pageSign, view.btn_pageUp.Node, view.btn_pageDown.Node);

    private void MakePageSigns()
    {
        view.img_pageSign.IsActive = false;
        // Adds just the signs that are missing, so a repeated call makes no duplicates. The
        // template stays hidden, and each clone is switched on by itself.
        while (pageSigns.Count < seatCount)
        {
            var sign = SceneUtils.CloneAsBrother(view.img_pageSign);
            sign.IsActive = true;
            pageSigns.Add(sign.GetOrAdd<Image>());
        }
    }

    private void MarkPageSigns()
    {
        foreach (var (seatIndex, sign) in pageSigns.Index())
        {
            UIHelp.SetImageSprite(sign, seatIndex == currentPageIndex ? "makeCake_pageSign_full" : "makeCake_pageSign_empty");
        }
    }
}
