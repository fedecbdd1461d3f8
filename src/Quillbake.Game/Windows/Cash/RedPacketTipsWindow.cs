namespace Quillbake.Game.Windows.Cash;

/// <summary>A page of rules: those of the cash balance, unless its opener brings others.</summary>
public sealed class RedPacketTipsWindow : WindowDialogBase<RedPacketTipsWindow_view>
{
    private const int SortingOrder = 5;
    private const string CashRules =
        "1.Cash reward will be obtained every time a level is passed.\n"
        + "2.Cash reward will accumulate and can be cashed out or exchange a Gift Card When the total cash reward balance reaches $100.";

    private const string OtherPicture = "cash_rule_other";

    /// <summary>A picture for each rule of the balance, in order; the rules of other pages share <see cref="OtherPicture"/>.</summary>
    private static readonly string[] CashPictures = ["cash_rule_level", "cash_rule_goal"];

    private readonly List<Node> copies = [];
    private Action? onClose;
    private string tipInfo = CashRules;
    private string? title;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
    }

    /// <summary>An empty text or title leaves the usual one.</summary>
    public void InitData(Action? onClose, string? info, string? title)
    {
        this.onClose = onClose;
        this.title = title;
        if (!string.IsNullOrEmpty(info))
        {
            tipInfo = info;
        }
    }

    public override void OnView()
    {
        UIManager.Instance.ResetUISortingOrder(Node, SortingOrder);
        ShowRules();
        view.txt_playMoney.IsActive = tipInfo == CashRules;
        if (!string.IsNullOrEmpty(title))
        {
            view.txt_title.Text = title;
        }
    }

    /// <summary>Gives each line of the text a row, with a picture, in the order written.</summary>
    private void ShowRules()
    {
        copies.ForEach(copy => copy.Destroy());
        copies.Clear();
        var rules = tipInfo.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        string[] pictures = tipInfo == CashRules ? CashPictures : [];
        for (var i = 0; i < rules.Length; i++)
        {
            var row = i == 0 ? view.item_rule : SceneUtils.CloneAsBrother(view.item_rule);
            if (i > 0)
            {
                copies.Add(row);
            }

            row.Find(view.txt_dec.Node.Name)!.Get<Label>()!.Text = rules[i];
            UIHelp.SetImageSprite(row.Find(view.img_rule.Node.Name)!.Get<Image>()!, i < pictures.Length ? pictures[i] : OtherPicture);
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        onClose?.Invoke();
    }
}
