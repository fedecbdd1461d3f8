/*
 * Opens the cake cabinet on the seat that needs the player next, and puts the window back in order
 * when it goes. OnCreat wires the buttons once, while OnView prepares a whole opening: it picks
 * the cabinet's row, readies the player's cakes, hides what the last visit may have left showing,
 * and hands over to ContinueMaking or InitSaleItem. The cakes stay in PlayerData and are read
 * through cakeInfos, with SaveCakes handing them back. OnHide must run between two openings,
 * because it clears the flag that makes OnView return early.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

/// <summary>
/// The cake cabinet, one seat to a page. A seat is empty, has a cake being made in four steps, shows off the cake just
/// finished, or counts down its sale. The window is kept when closed, and set up anew at each opening.
/// </summary>
public sealed partial class MakeCakeWindow : WindowBase<MakeCakeWindow_view>, IGuideObject
{
    private const int GuidedGoods = 3;

    private PropAddHandler m_gemsHandler = null!;
    private Make_cake_cabinetCSVDataInfo cabinetConfig = null!;
    private CakeInfo? currentCakeInfo;
    private bool isOpen;
    /// <summary>
    /// True from HoldInput until ReleaseInput, so that the window gives back input that it took
    /// itself and leaves alone a lock set elsewhere.
    /// </summary>
    private bool isHoldingInput;

    /// <summary>Never kept: midnight reloads the cakes while the window may be open.</summary>
    private static List<CakeInfo> cakeInfos => PlayerData.Get.MakeCakeData;

    public override void OnCreat()
    {
        m_gemsHandler = new PropAddHandler(view.uAuto_trans_gems, ePropType.Gems);
        SetCloseInfo(null, view.btn_close);
        view.btn_collect.Clicked += OnClickCollect;
        view.btn_level.Clicked += OnClickLevel;
        view.btn_cake.Clicked += OnClickCake;
        view.btn_nextStep.Clicked += OnClickNextStep;
        view.btn_pageDown.Clicked += OnClickPageDown;
        view.btn_pageUp.Clicked += OnClickPageUp;
        view.btn_sale.Clicked += OnClickSale;
        view.btn_share.Clicked += OnClickShare;
        view.MC_uAuto_trans_cakeMake.IsActive = false;
        stepCompleteSigns = [view.trans_Step1Complete, view.trans_Step2Complete, view.trans_Step3Complete, view.trans_Step4Complete];
        trans_cakeMakeOrgPosition = view.trans_cakeMake.LocalPosition;
    }

    public override void OnView()
    {
        // A repeated call during one visit must not throw the player off the current page or
        // restart the step in hand.
        if (isOpen)
        {
            return;
        }

        var player = PlayerData.Get;
        var cabinets = Make_cake_cabinetCSVData.Get;
        // A building level without a row falls back to the last row of the table, which therefore
        // must not be empty.
        cabinetConfig = cabinets.getInfoByID(player.GetBuidlingLevel(eBuildingType.C_CakeCabinet)) ?? cabinets.mDataInfoList[^1];
        player.InitMakeCakeData();
        isOpen = true;
        MakePageSigns();
        Hide(view.trans_sale, view.trans_saleInfo, view.trans_StepSign, view.trans_cakeMake, view.btn_share.Node, view.trans_cakeRoot,
            view.btn_cake.Node, view.uAuto_trans_gems, view.trans_logo, view.trans_cakeGemsTips);
        HidePaging();

        // A cake that is not on sale yet goes before an empty seat, so a making that was broken
        // off is taken up again.
        if (cakeInfos.Find(cake => cake.GetStateType() != eCakeStateType.Sale) is { } unfinished)
        {
            currentPageIndex = unfinished.seatIndex;
            ContinueMaking(unfinished);
        }
        else
        {
            // The first seat without a cake: with cakes on seats 0 and 1 of three, this gives 2.
            // When all are taken, FirstOrDefault gives 0, which opens the first page.
            currentPageIndex = Enumerable.Range(0, seatCount).FirstOrDefault(seat => CakeOn(seat) is null);
            InitSaleItem(currentPageIndex);
        }

        MarkPageSigns();
        if (player.IsFirstMakeCake)
        {
            view.txt_cakeGemsCount.Text = "Free";
        }
    }

    // Starting a level hides the window without closing it, so the tidying up is done here.
    public override void OnHide()
    {
        isOpen = false;
        DropUnconfirmedChoice();
        ReleaseInput();
    }

    public override void OnDestory() => m_gemsHandler.OnDestory();

    /// <summary>
    /// Take gives fewer rows than GuidedGoods, without failing, when the pool holds fewer.
    /// </summary>
    public List<Node> GetGuideObjects(object? data) => [.. pool.items.Take(GuidedGoods).Select(item => item.root)];

    public Node? GetGuideObjet(object? data) => throw new NotSupportedException("The cake window highlights several rows, never one.");

    private static void OnClickLevel() => UIManager.Instance.OpenWindow<MakeCakeCabinetWindow>();

    private static void OnClickCollect() => UIManager.Instance.OpenWindow<MakeCakeHistoryWindow>();

    private static CakeInfo? CakeOn(int seatIndex) => cakeInfos.Find(cake => cake.seatIndex == seatIndex);

    private static void SaveCakes() => PlayerData.Get.MakeCakeDataUpdate(cakeInfos);

    private static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.IsActive = true;
        }
    }

    private static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.IsActive = false;
        }
    }

    private void HoldInput()
    {
        isHoldingInput = true;
        MainSceneManager.Get.SetInputEnable(false);
    }

    /// <summary>
    /// Does nothing when input is not held, so OnHide can call it whatever the window was doing.
    /// </summary>
    private void ReleaseInput()
    {
        if (isHoldingInput)
        {
            isHoldingInput = false;
            MainSceneManager.Get.SetInputEnable(true);
        }
    }
}
