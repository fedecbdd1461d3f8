/*
 * Draws the sign-in bar and hands out the box that a signing reaches. InitContinueReword places
 * the boxes still ahead and remembers the one for the next day. GrantBox then gives its reward at
 * once and turns input off, while AddContinueRewordProgress plays the spark and the bar and ends
 * in ShowChest, which turns input on again. The methods share rewordBoxItem and isContinueReword,
 * so GrantBox must come before ShowChest.
 */
namespace Quillbake.Game.Windows.SignIn;

// The bar that moves one step for each signed day, and the boxes along it.
public sealed partial class DailyRewordWindow
{
    private const float BoxOffsetShare = 0.3f;
    private const float SparkSeconds = 0.5f;
    private const float BarSeconds = 1.3f;

    /// <summary>A box has been granted and its chest is still to be shown. Input is off meanwhile.</summary>
    private bool isContinueReword;
    private BoxItem? rewordBoxItem;
    private BoxItem? lastClickBoxItem;

    private static List<DailyContinueSign_rewardsCSVDataInfo> BarSteps => DailyContinueSign_rewardsCSVData.Get.mDataInfoList;

    /// <summary>
    /// The cast comes before the division, so 3 days of 30 give 0.1 and not 0.
    /// </summary>
    private static float BarShare => (float)Player.ContinueSignDays / BarSteps.Count;

    /// <summary>
    /// Built on first use, then kept.
    /// </summary>
    private BoxTip m_boxTipItems => field ??= new BoxTip(view.trans_boxTip);

    private void InitContinueReword()
    {
        // A finished bar starts over: with 30 steps, 30 days become 0 and 32 become 2.
        if (Player.ContinueSignDays >= BarSteps.Count)
        {
            Player.ContinueSignDays %= BarSteps.Count;
        }

        m_boxTipItems.Hide();
        view.slider_bar.Value = BarShare;
        ShowSignedDays();
        // Boxes at or behind the current day are not made, nor are steps without a reward.
        foreach (var row in BarSteps.Where(row => row.reward.Length > 0 && row.ID > Player.ContinueSignDays))
        {
            var box = new BoxItem(SceneUtils.CloneAsBrother(view.uAuto_trans_boxSign), row, OnClickBox);
            var icon = box.img_icon.Node;
            // The day's share of the bar plus 0.3 of the icon's scaled width. For a bar 600 wide
            // with 30 steps and an icon 100 wide at scale 1, day 7 stands at 140 + 30 = 170.
            var x = view.slider_bar.Node.Width * row.ID / BarSteps.Count + icon.Width * BoxOffsetShare * icon.LocalScale.X;
            box.root.LocalPosition = box.root.LocalPosition with { X = x };
            // The last box stands at the bar's end and shows no notch.
            box.barSign.IsEnabled = row.ID != BarSteps.Count;
            // The next signing reaches this box. If the next day has none, rewordBoxItem is not
            // set here and GrantBox does nothing.
            if (row.ID == Player.ContinueSignDays + 1)
            {
                rewordBoxItem = box;
            }
        }

        // Hidden after the cloning, because nothing here switches the clones on.
        view.uAuto_trans_boxSign.IsActive = false;
    }

    private void ShowSignedDays() =>
        view.txt_info.Text = UIHelp.FormatLocalText("sign_in_days", "Days signed in: {0}", Player.ContinueSignDays);

    private void GrantBox()
    {
        if (rewordBoxItem is not null)
        {
            MainSceneManager.Get.SetInputEnable(false);
            isContinueReword = true;
            // Granted before any animation, so the reward does not depend on the chest being
            // shown.
            Player.AddProp(rewordBoxItem.config.reward, false);
        }
    }

    // The spark rides on a bare node, so the chain goes on to the chest even if the effect never loads.
    private void AddContinueRewordProgress()
    {
        var bar = view.slider_bar;
        var spark = SceneUtils.CreatAsChild(bar.Node);
        // LastSignDay is used as an index here, so it must lie within items.
        spark.Position = items[Player.LastSignDay].root.Position;
        UIHelp.AddEffect("Effect_ui_money", spark);

        // Read before SlideTo moves the bar, so the spark flies to the old end: at 0.1 of a bar
        // 600 wide that is 60, plus the offset of sliderBarRoot.
        var barEnd = bar.Value * bar.Node.Width + view.sliderBarRoot.LocalPosition.X;
        spark.MoveLocalTo(bar.Node.LocalPosition + new Vector3(barEnd, 0, 0), SparkSeconds).Then(() =>
        {
            SceneUtils.StopPartical(spark);
            // The node stays for another half second after its particles are stopped.
            spark.Destroy(SparkSeconds);
            ShowSignedDays();
            // The day count must have been raised by now, or the bar has nowhere to slide. The
            // chest follows about 1.8 seconds after the spark sets off.
            bar.SlideTo(BarShare, BarSeconds).Then(ShowChest);
        });
    }

    private void ShowChest()
    {
        // Most signings reach no box and end here, with input never turned off by GrantBox.
        if (!isContinueReword || rewordBoxItem is not { } box)
        {
            return;
        }

        isContinueReword = false;
        box.SetVisible(false);
        var position = box.img_icon.Node.Position;
        UIManager.Instance.OpenWindow<RewordBoxWindow>(chest =>
        {
            // Undoes the switch in GrantBox, and waits for the chest window so that no tap lands
            // in between.
            MainSceneManager.Get.SetInputEnable(true);
            chest.InitData(position, box.config.reward, null);
        });
    }

    private void OnClickBox(BoxItem box)
    {
        // A second click on the same box closes its tip; a click on another box moves the tip
        // there.
        if (box == lastClickBoxItem && m_boxTipItems.IsShown)
        {
            m_boxTipItems.Hide();
            return;
        }

        lastClickBoxItem = box;
        m_boxTipItems.PointAt(box.root);
        m_boxTipItems.Show(box.config.reward);
    }

    /// <summary>A box that stands on the bar.</summary>
    public sealed class BoxItem : UIBaseHandler
    {
        public BoxItem(Node root, DailyContinueSign_rewardsCSVDataInfo config, Action<BoxItem> m_onClick)
            : base(root)
        {
            this.config = config;
            // The notch is the Image on the root itself, so the box template must carry one there.
            barSign = root.Get<Image>()!;
            img_icon = SceneUtils.FindComponentWithName<Image>("img_box", root)!;
            txt_info = SceneUtils.FindComponentWithName<Label>(nameof(txt_info), root)!;
            txt_info.Text = $"{config.ID}";
            UIHelp.SetImageSprite(img_icon, config.box);
            // The click is taken by the box picture, not by the whole root.
            UIHelp.AddTriggerEvent(img_icon.Node, PointerEventType.Click, () => m_onClick(this));
        }

        public DailyContinueSign_rewardsCSVDataInfo config { get; }

        public Image img_icon { get; }

        public Label txt_info { get; }

        /// <summary>The notch on the bar.</summary>
        public Image barSign { get; }
    }
}
