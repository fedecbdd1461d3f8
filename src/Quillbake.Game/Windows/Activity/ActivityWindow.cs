/*
 * Draws the saved passes as a row of cakes, a bar with reward boxes and a picture of the chef. The
 * base OnView loads passLevel and runs Build, which first derives cakeLevel and isInThirdLevel;
 * the images, BarFill, the marks and NextCake then read them. A click on a box comes back through
 * BoxItem's callback to OnClickBox, which moves and fills the shared tip. ShowChef finishes once
 * its assets have loaded. The code relies on at least five boxes, with IDs from 1 and rising level
 * marks.
 */
namespace Quillbake.Game.Windows.Activity;

/// <summary>
/// The activity as five cakes that the chef bakes one after another. Its bar has three marks until the third cake is
/// reached, and five from then on.
/// </summary>
public sealed class ActivityWindow : ActivityDialog<ActivityWindow_view>
{
    private const int CakeCount = 5;
    private const int EarlyCakeCount = 3;
    private const float MarkSpacing = 1f / CakeCount;
    private const float TipRise = 60;
    private const float RoleScale = 130;

    private static readonly Vector3 StagePosition = new(1300, 1200, 0);
    private static readonly Vector3 RoleAngle = new(0, 155, 0);

    /// <summary>
    /// True while fewer than three cakes are reached, which is when the bar shows three marks.
    /// </summary>
    private bool isInThirdLevel;

    /// <summary>The highest cake reached; 0 for none.</summary>
    private int cakeLevel;

    /// <summary>The cake being baked, or the last one once all are done.</summary>
    private Activity_cakeCSVDataInfo NextCake => Boxes[Math.Min(cakeLevel, CakeCount - 1)];

    public static eAnyEventKey GetEventKey(int id) => id switch
    {
        1 => eAnyEventKey.click_btn_play,
        2 => eAnyEventKey.click_btn_cool,
        3 => eAnyEventKey.click_btn_nice,
        4 => eAnyEventKey.click_btn_great,
        _ => eAnyEventKey.click_btn_perfect,
    };

    public override void OnCreat()
    {
        base.OnCreat();
        HideTip();
        UIHelp.AddTriggerEvent(view.img_boxTipMask, PointerEventType.Click, HideTip);
    }

    public override void OnView()
    {
        base.OnView();
        // Comes after the base call, because Build sets the cakeLevel that NextCake reads.
        AnalyticsEvents.Send(eAnyEventName.dlg_cake, GetEventKey(NextCake.ID), "NULL");
    }

    protected override void Build()
    {
        // Were the first marks 2, 5 and 9, then 6 passes would match two rows and cakeLevel would
        // be 2.
        cakeLevel = Boxes.Take(CakeCount).Count(row => passLevel >= row.level_num);
        isInThirdLevel = cakeLevel < EarlyCakeCount;
        foreach (var (number, cake) in view.cakeImages.Index())
        {
            cake.IsActive = number == 0 ? cakeLevel == 0 : number <= cakeLevel;
        }

        view.img_bar.FillAmount = BarFill();
        foreach (var (index, mark) in view.Marks.Index())
        {
            mark.IsActive = !isInThirdLevel || index % 2 == 0;
            if (mark.IsActive)
            {
                // With three marks, marks 1, 3 and 5 carry boxes 1, 2 and 3: index 4 takes row 2.
                // BoxItem still gets the mark's own number, since its child nodes are named after
                // that.
                var row = Boxes[isInThirdLevel ? index / 2 : index];
                new BoxItem(mark, index + 1, row, OnClickBox).Show(isReached: row.ID <= cakeLevel);
            }
        }

        UIHelp.SetButtonName(view.btn_next.Node, NextCake.btn_text, NextCake.btn_text);
        ShowChef();
    }

    protected override void OnClickPlay()
    {
        StartLevelFromHome();
        Close();
    }

    /// <summary>
    /// Adds the share of the way to the next cake to the cakes reached. Three marks stand two
    /// stretches apart after the first, hence the doubling: cakeLevel 1 and share 0.5 give 2
    /// stretches, a fill of 0.4, midway between 0.2 and 0.6. With five marks, cakeLevel 3 and share
    /// 0.5 give 0.7.
    /// </summary>
    private float BarFill()
    {
        // Once all cakes are done, NextCake is the last one reached, so the divisor below would be
        // 0.
        if (cakeLevel == CakeCount)
        {
            return 1;
        }

        var reached = cakeLevel == 0 ? 0 : Boxes[cakeLevel - 1].level_num;
        var share = (float)(passLevel - reached) / (NextCake.level_num - reached);
        return MarkSpacing * (isInThirdLevel && cakeLevel > 0 ? 2 * (cakeLevel + share) - 1 : cakeLevel + share);
    }

    private void HideTip() => view.trans_boxTip.IsActive = false;

    private void OnClickBox(BoxItem box)
    {
        var tip = view.trans_boxTip;
        // One tip serves all boxes, so a click while it is open closes it, even on another box.
        tip.IsActive = !tip.IsActive;
        if (tip.IsActive)
        {
            tip.LocalPosition = tip.LocalPosition with { Y = box.img_icon.Node.LocalPosition.Y + box.root.LocalPosition.Y + TipRise };
            Preview(box.config);
            view.trans_item.Size = view.trans_item.Size with { X = m_boxTipItems.BubbleWidth };
        }
    }

    private void ShowChef() => AssetManagerEx.Get.LoadAssetDefectbundle<Node>("DialgRole", "ui/window", stageTemplate =>
        AssetManagerEx.Get.LoadAssetDefectbundle<Node>("MainRole", "role", model =>
        {
            // The loads may end after the window is gone, or bring nothing; then no chef is shown.
            if (stageTemplate is null || model is null || !this.IsAlive())
            {
                return;
            }

            var stage = SceneUtils.CloneAsChild(stageTemplate, Node);
            stage.Position = StagePosition;
            var chef = SceneUtils.CloneAsChild(model, stage).GetOrAdd<RoleFaceMotionHandler>();
            chef.Node.LocalScale = new Vector3(RoleScale);
            chef.ShowAnimation(nameof(eRoleMotion.near_approve_01), 0);
            chef.ShowFace(nameof(eRoleFace.approve));
            chef.SetShowData(new RoleFaceMotionHandler.sRoleModelData { roleAngle = RoleAngle }, true);
            view.rawImg_role.Texture = chef.GetRenderTexture();
            view.rawImg_role.Node.IsActive = true;
        }));

    /// <summary>A mark of the bar with the box that it carries.</summary>
    public sealed class BoxItem : UIBaseHandler
    {
        public BoxItem(Node root, int markNumber, Activity_cakeCSVDataInfo config, Action<BoxItem> onClick)
            : base(root)
        {
            this.config = config;
            img_icon = SceneUtils.FindComponentWithName<Image>($"img_icon_gift{markNumber}", root)!;
            txt_level = SceneUtils.FindComponentWithName<Label>($"txt_scale{markNumber}", root)!;
            img_isReword = root.Find($"img_complet_gift{markNumber}")!;
            UIHelp.AddTriggerEvent(img_icon.Node, PointerEventType.Click, () => onClick(this));
        }

        public int id => config.ID;

        public Activity_cakeCSVDataInfo config { get; }

        public Image img_icon { get; }

        public Label txt_level { get; }

        public Node img_isReword { get; }

        public void Show(bool isReached)
        {
            txt_level.Text = $"{config.level_num}";
            img_icon.Node.IsActive = !isReached;
            img_isReword.IsActive = isReached;
            UIHelp.SetImageSprite(img_icon, config.box);
        }
    }
}
