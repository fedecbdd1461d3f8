/*
 * Shows the collected dishes as cards and pays out the collection's reward boxes one after
 * another. The cards are built once in OnCreat from a copy of the player's list, while OnView
 * refreshes the name, the title and the bar. InitBarBox chooses the reward row that OnClickBox
 * later shows or claims, so it has to run again after a claim. Claim hides the window behind the
 * chest and brings it back through the chest's callback.
 */
namespace Quillbake.Game.Progression.Dishes;

/// <summary>The dishes won so far, newest first, under a bar that leads to the collection's next reward box.</summary>
public sealed partial class MenuCollectWindow : WindowBase<MenuCollectWindow_view>
{
    private const string Rules =
        "1.Dishes are served to customers and they can earn more coins;\r\n"
        + "2.The higher the price of dishes, the higher the income;\r\n"
        + "3.The more varieties of vegetables, the more daily customers, the higher the income;\r\n"
        + "4.Each dish has a daily limit;\r\n"
        + "5.The more dishes you collect, the more generous the rewards!";

    private BoxTip m_boxTipItems = null!;
    private List<int> allMenus = [];
    /// <summary>
    /// The row that the bar counts towards, or the last row once no box is left.
    /// </summary>
    private Restaurant_menu_collectionCSVDataInfo nextRewordConfig = null!;
    private bool isCanRewordBox;

    private static PlayerData Player => PlayerData.Get;

    public override void OnCreat()
    {
        isCloseDestory = true;
        m_boxTipItems = new BoxTip(view.trans_boxTip);
        SetCloseInfo(null, view.btn_close);
        UIHelp.AddTriggerEvent(view.img_BG, PointerEventType.Click, OnClickBG);
        view.btn_tip.Clicked += OnClickTips;
        view.btn_boxIcon.Clicked += OnClickBox;
        allMenus = [.. Enumerable.Reverse(Player.GetMenus())];
        CreatAllItems();
    }

    public override void OnView()
    {
        AnalyticsEvents.Send(eAnyEventName.act_building, eAnyEventKey.click_menu, $"day_{AnalyticsData.LoginDays}");
        view.txt_name.Text = Player.PlayerName;
        view.txt_chefTitle.Text = ChefTitle.Current;
        InitBarBox();
    }

    protected override void OnClose()
    {
        // First, so that the shelf's badge is right when the uncovered HUD refreshes it.
        Player.newMenus.Clear();
        base.OnClose();
    }

    private static void OnClickTips() => UIManager.Instance.OpenWindow<RedPacketTipsWindow>(tips => tips.InitData(null, Rules, "How To Play"));

    private void CreatAllItems()
    {
        // Dishes missing from the table get no card, though the bar still counts them through
        // allMenus.
        foreach (var dish in allMenus.Select(id => Restaurant_menuCSVData.Get.getInfoByID(id)).OfType<Restaurant_menuCSVDataInfo>())
        {
            // The object needs no field, as the handler it adds to its arrow button refers to it.
            _ = new Item(SceneUtils.CloneAsBrother(view.MC_uAuto_trans_item), dish);
        }

        view.MC_uAuto_trans_item.IsActive = false;
        view.trans_empty.IsActive = allMenus.Count == 0;
    }

    private void InitBarBox()
    {
        var table = Restaurant_menu_collectionCSVData.Get;
        // Takes the first row whose ID is above the claimed level, so the rows must stand in
        // ascending order. With level 2 claimed this is row 3; after the last row it is null, and
        // the bar shows the last goal without a box.
        var next = table.Find(row => row.ID > Player.MenuCollectRewordLevelData);
        nextRewordConfig = next ?? table.mDataInfoList[^1];
        isCanRewordBox = new BoxBar(view.slider_bar).Show(allMenus.Count, nextRewordConfig.number, next?.icon);
    }

    private void OnClickBox()
    {
        if (m_boxTipItems.IsShown)
        {
            m_boxTipItems.Hide();
        }
        else if (isCanRewordBox)
        {
            // Reached only when InitBarBox found a box and enough dishes for it.
            Claim(nextRewordConfig.rewards);
        }
        else
        {
            CreatBoxGoodsItems(nextRewordConfig.rewards);
        }
    }

    private void CreatBoxGoodsItems(string rewards) => m_boxTipItems.Show(rewards);

    private void OnClickBG() => m_boxTipItems.Hide();

    private void Claim(string rewards)
    {
        Node.IsActive = false;
        // Raised before the chest opens, so that InitBarBox moves on to the next row when the
        // callback runs.
        Player.MenuCollectRewordLevelData++;
        Player.AddProp(rewards);
        var start = view.btn_boxIcon.Node.Position;
        UIManager.Instance.OpenWindow<RewordBoxWindow>(chest => chest.InitData(start, rewards, () =>
        {
            // The callback may come after this window has been destroyed, and must then leave its
            // nodes alone.
            if (this.IsAlive())
            {
                Node.IsActive = true;
                InitBarBox();
            }
        }));
    }
}
