namespace Quillbake.Game.Windows.Activity;

/// <summary>The activity's dialog: a bar with the boxes still ahead, what the chosen one holds, and the time that is left.</summary>
public sealed class AircraftActivityWindow : ActivityDialog<AircraftActivityWindow_view>
{
    private const float FirstBoxScale = 0.7f;
    private const float BoxScaleStep = 0.2f;
    private const float ArrowOffset = 7;

    private Action? onClickPlay;
    private Action? onClickReword;
    private string? rewordInfo;
    private Vector3 rewordPosition;
    private BoxItem? currentSelectBoxItem;

    /// <summary>For the level's end, from the open callback.</summary>
    /// <param name="onClickPlay">Runs in place of starting a level.</param>
    /// <param name="offPass">-1 shows the bar as it stood before the level, with the box just reached still on it.</param>
    /// <param name="rewordInfo">What that box has granted; the button then opens it.</param>
    /// <param name="onClickReword">Runs after the opened box.</param>
    public void InitData(Action? onClickPlay, int offPass, string? rewordInfo, Action? onClickReword)
    {
        (this.onClickPlay, this.offPass, this.rewordInfo, this.onClickReword) = (onClickPlay, offPass, rewordInfo, onClickReword);
        if (!string.IsNullOrEmpty(rewordInfo))
        {
            UIHelp.SetButtonName(view.btn_next.Node, "Claim");
        }
    }

    protected override void Build()
    {
        var total = Boxes[^1].level_num;
        view.slider_bar.Value = (float)passLevel / total;

        List<BoxItem> ahead = [];
        foreach (var row in Boxes.Where(row => row.rewards.Length > 0 && row.level_num > passLevel))
        {
            var box = new BoxItem(SceneUtils.CloneAsBrother(view.uAuto_trans_boxSign), row, Select);
            box.img_box.Node.LocalScale = new Vector3(FirstBoxScale + BoxScaleStep * ahead.Count);
            box.root.LocalPosition = box.root.LocalPosition with { X = view.slider_bar.Node.Width * row.level_num / total };
            ahead.Add(box);
        }

        var next = ahead.FirstOrDefault();
        view.uAuto_trans_boxSign.IsActive = false;
        view.trans_boxTip.IsActive = next is not null;
        view.trans_allDone.IsActive = next is null;
        UIHelp.SetImageSprite(view.img_stage, (next?.config ?? Boxes[^1]).icon);
        if (next is not null)
        {
            Select(next);
            rewordPosition = RestingPositionOf(next.img_box.Node);
            UIHelp.AddEffect("Effect_ui_dailybonus_daoju", next.img_box.Node);
            view.txt_rewordTips.Text = UIHelp.FormatLocalText("Paperplane_1", "", next.config.level_num - passLevel);
        }
    }

    protected override void OnClickPlay()
    {
        (onClickPlay ?? StartLevelFromHome)();
        if (!string.IsNullOrEmpty(rewordInfo))
        {
            UIManager.Instance.OpenWindow<RewordBoxWindow>(chest => chest.InitData(rewordPosition, rewordInfo, onClickReword));
        }

        Close();
    }

    /// <summary>Where a node will be once the frame has finished zooming in.</summary>
    private Vector3 RestingPositionOf(Node node) =>
        view.trans_root.Position + (node.Position - view.trans_root.Position) / view.trans_root.LocalScale.X;

    private void Select(BoxItem box)
    {
        if (box != currentSelectBoxItem)
        {
            currentSelectBoxItem = box;
            view.img_arrow.Position = view.img_arrow.Position with { X = box.root.Position.X - UIManager.Instance.GetWordValue(ArrowOffset) };
            Preview(box.config);
        }
    }

    /// <summary>A box that stands on the bar.</summary>
    public sealed class BoxItem : UIBaseHandler
    {
        public BoxItem(Node root, Activity_cakeCSVDataInfo config, Action<BoxItem> onClick)
            : base(root)
        {
            this.config = config;
            img_box = SceneUtils.FindComponentWithName<Image>(nameof(img_box), root)!;
            txt_info = SceneUtils.FindComponentWithName<Label>(nameof(txt_info), root)!;
            txt_info.Text = $"{config.level_num}";
            UIHelp.SetImageSprite(img_box, config.box);
            UIHelp.AddTriggerEvent(img_box.Node, PointerEventType.Click, () => onClick(this));
        }

        public Activity_cakeCSVDataInfo config { get; }

        public Image img_box { get; }

        public Label txt_info { get; }
    }
}
