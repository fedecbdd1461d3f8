/*
 * Draws the prize first and then turns the wheel to it. The first OnView fills the slots, draws
 * and spins, and OnSpinDone grants the prize and gives input back. A further advert leads through
 * OnAdsClose to another draw on the same slots, until count reaches MaxSpins. rewordIndex ties the
 * steps together: it selects the row, the slot's icon and the angle, so it must not change between
 * a draw and the flight of its prize.
 */
namespace Quillbake.Game.Settlement.Spin;

/// <summary>
/// The prize wheel. It opens after a watched advert and spins at once; one more advert buys a second spin. A prize is
/// granted when the wheel stops, and flies off when the player moves on.
/// </summary>
public sealed partial class SpinWindow : WindowDialogBase<SpinWindow_view>
{
    private const int MaxSpins = 2;
    /// <summary>
    /// Six slots share the full turn. The tiers' slot numbers must add up to the same six.
    /// </summary>
    private const float SlotDegrees = 60;
    private const float FullTurn = 360;
    private const int FullTurns = 9;

    /// <summary>How many slots each tier of prizes fills, commonest first.</summary>
    private static readonly (int Tier, int Slots)[] Tiers = [(1, 3), (2, 2), (3, 1)];

    /// <summary>The rows on the wheel, in the order of its slots.</summary>
    private readonly List<Ads_spinCSVDataInfo> configRandomDatas = [];
    private Node[] itemObjects = [];
    private int rewordIndex;
    /// <summary>
    /// Spins that have come to a stop, not those started.
    /// </summary>
    private int count;
    private Action? m_onComplete;
    private LevelWindow? levelWindow;
    /// <summary>
    /// Set when the advert earns its reward and used up when the advert closes.
    /// </summary>
    private bool isWatchSuccess;

    public bool IsOver => count >= MaxSpins;

    private static PlayerData Player => PlayerData.Get;

    private int totleWeight => configRandomDatas.Sum(row => row.rate);

    private Ads_spinCSVDataInfo rewordConfig => configRandomDatas[rewordIndex];

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask.Node, view.btn_close);
        // Index i must sit i × 60 degrees round the wheel and shows row i, because Spin works out
        // the angle from the index alone.
        itemObjects =
            [view.uAuto_trans_Item1, view.uAuto_trans_Item2, view.uAuto_trans_Item3, view.uAuto_trans_Item4, view.uAuto_trans_Item5, view.uAuto_trans_Item6];
        view.btn_spin.Clicked += OnClickSpin;
    }

    /// <param name="onComplete">Runs when the wheel closes.</param>
    /// <param name="levelWindow">The HUD to whose buttons won hints fly.</param>
    public void InitData(Action? onComplete, LevelWindow? levelWindow) => (m_onComplete, this.levelWindow) = (onComplete, levelWindow);

    public override void OnView()
    {
        // Being uncovered earns no spin.
        if (configRandomDatas.Count == 0)
        {
            InitItems();
            InitRewordItem();
            Spin();
        }
    }

    public void OnAdsRewordSuccess() => isWatchSuccess = true;

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_spin, eAnyEventKey.close, "NULL");
        // Has to come before ShowAddAnimation, which clears the prize that this reads.
        HoldBackPrize();
        base.OnClose();
        ShowAddAnimation(null);
        m_onComplete?.Invoke();
    }

    /// <summary>
    /// A row needs at least one reward, since First throws on an empty list; only the first is
    /// shown, though GrantPrize adds the whole list.
    /// </summary>
    private static RewardItem PrizeOf(Ads_spinCSVDataInfo row) => RewardItem.Parse(row.item).First();

    private static void SetItem(Node slot, Ads_spinCSVDataInfo row)
    {
        var prize = PrizeOf(row);
        UIHelp.SetImageSprite(slot.GetBelow<Image>()!, prize.Config?.icon ?? "");
        slot.GetBelow<Label>()!.Text = $"X{prize.Count}";
    }

    private void InitItems()
    {
        foreach (var (tier, slots) in Tiers)
        {
            configRandomDatas.AddRange(SceneUtils.GetListRamdomCount(Ads_spinCSVData.Get.FindAll(row => row.type == tier), slots));
        }

        // Without this the tiers would sit in blocks, as the rows were added tier by tier.
        Chance.Shuffle(configRandomDatas);
        foreach (var (slot, row) in itemObjects.Zip(configRandomDatas))
        {
            SetItem(slot, row);
        }
    }

    private void InitRewordItem()
    {
        var draw = Chance.Range(0, totleWeight);
        // Walks the rows, taking off each rate until the draw falls inside one. With rates 5, 3
        // and 2, a draw of 6 passes the first row, leaves 1 and stops at the second. The draw must
        // be below the total, or the index would run off the list.
        for (rewordIndex = 0; draw >= rewordConfig.rate; rewordIndex++)
        {
            draw -= rewordConfig.rate;
        }
    }

    private void Spin()
    {
        GameVideoPlayer.PlaySpin();
        // Off until OnSpinDone has granted the prize, so the player cannot close the wheel while
        // it turns.
        MainSceneManager.Get.SetInputEnable(false);
        view.img_select.Node.SetParent(view.trans_root);
        view.img_select.Node.IsActive = false;
        view.btn_spin.Node.IsActive = false;

        var curve = GameData.GetCuveByType(eCuveType.SpinAds);
        // Brings the angle into 0 to 360 even when it is negative, as % keeps the sign: -120
        // becomes 240.
        var angle = (view.trans_Items.Angle % FullTurn + FullTurn) % FullTurn;
        // Taking off the current angle undoes the last stop, so the wheel always ends at -60 ×
        // rewordIndex. From 240 with index 1 it turns by -(3240 + 60 + 240) = -3540 and stops at
        // -3300, which equals -60.
        view.trans_Items.RotateBy(-(FullTurns * FullTurn + rewordIndex * SlotDegrees + angle), curve.duration).Ease(curve.animCurve).Then(OnSpinDone);
    }

    private void OnSpinDone()
    {
        GameVideoPlayer.StopSpin();
        GameVideoPlayer.PlaySpin_reward();
        count++;
        if (IsOver)
        {
            // After the last spin the same button closes the window, as OnClickSpin checks IsOver
            // first.
            UIHelp.SetButtonName(view.btn_spin.Node, "Close");
            view.img_video.Node.IsActive = false;
        }

        view.btn_spin.Node.IsActive = true;
        view.img_select.Node.SetParent(view.img_BG.Node);
        view.img_select.Node.IsActive = true;
        GrantPrize();
        MainSceneManager.Get.SetInputEnable(true);
    }

    private void OnClickSpin()
    {
        if (IsOver)
        {
            Close();
            return;
        }

        AnalyticsEvents.Send(eAnyEventName.dlg_spin, "click_again", $"lv_{Player.Level}");
        GameAdsMgr.OnLevelPassManualPlay(OnAdsRewordSuccess, OnAdsClose);
    }

    private void OnAdsClose()
    {
        // An advert closed without its reward changes nothing, so the button can be tried again.
        if (isWatchSuccess)
        {
            isWatchSuccess = false;
            // Sends off the previous prize while rewordIndex still points at its slot; the draw
            // below moves the index.
            ShowAddAnimation(null);
            InitRewordItem();
            Spin();
        }
    }
}
