namespace Quillbake.Game.Restaurant.Badges;

/// <summary>The badge over a table: coins to collect, or the time until its guests have eaten.</summary>
public sealed class TableSeatSaleInfo : UIBaseHandler
{
    /// <summary>The room kept between the time and the pill's rounded end.</summary>
    private const float TimeSlack = 10;

    private readonly Node img_coinIcon;
    private readonly Label? txt_coinNum;
    private readonly Node o_time;
    private readonly Label txt_time;
    private readonly Action<TableSeatSaleInfo> onClickCoin;
    private readonly (float Pill, float Text) timeWidths;
    private sSeatCustomInfo? seatCustomInfo;

    /// <param name="root">A clone under the table's root. It is lifted from there to above all furniture.</param>
    /// <param name="tableId">The table.</param>
    /// <param name="onClickCoin">Collects the coins.</param>
    public TableSeatSaleInfo(Node root, int tableId, Action<TableSeatSaleInfo> onClickCoin)
        : base(root)
    {
        (this.tableId, this.onClickCoin) = (tableId, onClickCoin);
        img_coinIcon = root.Find("CoinIcon")!;
        txt_coinNum = SceneUtils.FindComponentWithName<Label>("txt_coin", img_coinIcon);
        o_time = root.Find("transTime")!;
        txt_time = SceneUtils.FindComponentWithName<Label>("Text", o_time)!;
        timeWidths = (o_time.Width, txt_time.Node.Width);
        UIHelp.AddTriggerEvent(img_coinIcon, PointerEventType.Click, OnClickReword);
        root.SetParent(GameSceneController.Current.sceneStateRoot);

        // The table may be in the middle of a bounce.
        root.LocalScale = Vector3.One;
    }

    public int tableId { get; }

    public bool isCoin { get; private set; }

    public void SetState(bool isCoin, int coinNum, sSeatCustomInfo? seatCustomInfo)
    {
        if (seatCustomInfo != this.seatCustomInfo)
        {
            (o_time.Width, txt_time.Node.Width) = timeWidths;
        }

        (this.isCoin, this.seatCustomInfo) = (isCoin, seatCustomInfo);
        SetVisible(true);
        img_coinIcon.IsActive = isCoin;
        o_time.IsActive = !isCoin;
        txt_coinNum?.Text = $"+{coinNum}";
    }

    /// <summary>A hidden badge holds no coins, so that a tap on its table finds none.</summary>
    public override void SetVisible(bool visible)
    {
        isCoin &= visible;
        base.SetVisible(visible);
    }

    public void RefreshTime()
    {
        if (!isCoin && seatCustomInfo is { } group)
        {
            // A meal can be over a moment before its guests are sent home.
            txt_time.Text = UIHelp.ShowTime(Math.Max(0, group.GetLeftTime()));
            FitTime();
        }
    }

    /// <summary>
    /// Widens the pill for a time longer than it has room for, such as hours. It keeps that width while its meal counts down, so that
    /// it does not twitch each second.
    /// </summary>
    private void FitTime()
    {
        var missing = txt_time.PreferredWidth + TimeSlack - txt_time.Node.Width;
        if (missing > 0)
        {
            o_time.Width += missing;
            txt_time.Node.Width += missing;
        }
    }

    public void OnClickReword()
    {
        isCoin = false;
        GameSceneController.ReportTap(eAnyEventKey.click_tables);
        onClickCoin(this);
    }

    public Vector3 GetCoinWPosition() => img_coinIcon.Position;
}
