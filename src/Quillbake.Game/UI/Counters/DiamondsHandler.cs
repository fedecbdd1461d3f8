namespace Quillbake.Game.UI.Counters;

/// <summary>
/// The coin counter of a HUD. It shows what the player owns, less what is still in flight, counts up or down when that
/// changes, and opens the shop from its "+". Its window forwards <see cref="Refresh"/> and <see cref="OnDestory"/>.
/// </summary>
public partial class DiamondsHandler : UIBaseHandler
{
    private const float BaseWidth = 180;

    /// <summary>What the icon and the "+" take of the block's width.</summary>
    private const float WidthBesideText = 90;

    private Routine? countUpRoutine;
    private Action? m_clickAdd;
    private int shownNumber;

    /// <summary>How far the block has grown, leftwards, to hold its number.</summary>
    private float bigOff;

    public DiamondsHandler(Node root)
        : this(root, ePropType.Coin)
    {
    }

    // The type is a parameter because the calls below reach the overrides before a derived constructor has run.
    private protected DiamondsHandler(Node root, ePropType propType)
        : base(root)
    {
        tagPropType = propType;
        View = new Counter_view(root);
        View.btn_add?.Clicked += OnClickAdd;
        RegisterEvent();
        Refresh();
        View.img_saleTag?.Node.IsActive = false;
    }

    public ePropType tagPropType { get; }

    public virtual int CurrentNumber => PlayerData.Get.CoinNumber - PlayerData.Get.GetPropTempAdd(ePropType.Coin);

    private protected Counter_view View { get; }

    public static DiamondsHandler Creat(Node root) => new(root);

    public Image GetIcon() => View.img_icon;

    public void SetClickEnable(bool enable) => View.btn_add?.IsEnabled = enable;

    /// <summary>Sets what a press on "+" does before it opens its window.</summary>
    public void RegisterClickAdd(Action? onClickAdd) => m_clickAdd = onClickAdd;

    public void SetShowNumberReduce(int num) => RefreshShowRule(shownNumber - num);

    public virtual void OnEverySecondRefresh() { }

    public virtual void Refresh()
    {
        if (root.IsAlive())
        {
            RefreshShowRule(CurrentNumber);
            View.img_saleTag?.Node.IsActive = PlayerData.Get.IsHaveGift;
        }
    }

    public virtual void OnDestory()
    {
        countUpRoutine?.Stop();
        RemoveEvent();
    }

    protected virtual void RegisterEvent()
    {
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_GOLD_CHANGED, OnGoldChanged);
        EventManager.Get.RegisterEventMsg(SharedEventMsg.SHOW_ADD_GOLD_ANIM, ShowAddGoldAnimation);
    }

    protected virtual void RemoveEvent()
    {
        EventManager.Get.RemoveEventMsg(SharedEventMsg.ON_GOLD_CHANGED, OnGoldChanged);
        EventManager.Get.RemoveEventMsg(SharedEventMsg.SHOW_ADD_GOLD_ANIM, ShowAddGoldAnimation);
    }

    /// <summary>Opens the window in which the player gets more.</summary>
    protected virtual void OpenSource() => UIManager.Instance.OpenWindow<ShopWindow>(shop =>
        shop.InitData(View.img_saleTag is { Node.IsActive: true } ? eShopGoodsType.Gift : eShopGoodsType.Coins));

    protected virtual void RefreshShowRule(int num)
    {
        shownNumber = num;
        View.txt_number.Text = UIHelp.ShowNumberSplitString(num, ' ');
        var width = Math.Max(BaseWidth, View.txt_number.PreferredWidth + WidthBesideText);
        root.Width = width;
        bigOff = width - BaseWidth;
    }

    protected void OnGoldChanged(string msgId = "", object? data = null)
    {
        countUpRoutine?.Stop();
        if (IsShown)
        {
            countUpRoutine = UIManager.Instance.Run(CountTo(CurrentNumber));
        }
        else
        {
            Refresh();
        }
    }

    private bool IsShown => root.IsAlive() && root.IsActiveInScene;

    private void OnClickAdd()
    {
        m_clickAdd?.Invoke();
        OpenSource();
    }

    private IEnumerator<Wait> CountTo(int target)
    {
        var start = shownNumber;
        var change = target - start;
        var seconds = Math.Abs(change) switch
        {
            0 => 0,
            <= 100 => 0.5f,
            <= 500 => 1,
            _ => 2,
        };

        for (var elapsed = Time.Delta; elapsed < seconds && root.IsAlive(); elapsed += Time.Delta)
        {
            RefreshShowRule(start + (int)(change * (elapsed / seconds)));
            yield return Wait.Frame;
        }

        Refresh();
    }
}
