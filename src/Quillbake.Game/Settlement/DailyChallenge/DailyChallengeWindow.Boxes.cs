/*
 * Fills the month's star bar, places its reward boxes and answers taps on them. InitRewordBar
 * matches the month's rows to the boxes by index and scales everything to the last row's star
 * number. A tap on a box that can be claimed grants the reward, saves the claim and opens the
 * reward window; on another box it opens a tip with the contents. CreateBoxes has to run first,
 * since the other methods work on the boxes and masks it builds.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

// The bar of the month's stars, its boxes, and the tip that shows what a box holds.
public sealed partial class DailyChallengeWindow
{
    private const float BarSeconds = 0.5f;
    private const float TipCellGap = 10;
    private const float TipPadding = 60;

    private readonly List<RewordBoxWindow.Item> m_boxTipItems = [];
    private BoxItem[] boxItems = [];
    private Node[] tipMasks = [];

    public void HideBoxTip() => SetBoxTipVisible(false);

    private void CreateBoxes()
    {
        // Built one by one: a query over pairs of widgets would be compiled only now, in the frame that opens the calendar.
        boxItems =
        [
            new BoxItem(view.img_box1, view.txt_box1, 0, OnClickBox),
            new BoxItem(view.img_box2, view.txt_box2, 1, OnClickBox),
            new BoxItem(view.img_box3, view.txt_box3, 2, OnClickBox),
            new BoxItem(view.img_box4, view.txt_box4, 3, OnClickBox),
        ];
        tipMasks = [view.img_boxTipMask.Node, view.img_boxTipMask2.Node, view.img_boxTipMask3.Node];
        Array.ForEach(tipMasks, mask => UIHelp.AddTriggerEvent(mask, PointerEventType.Click, HideBoxTip));
        // This cell is only a pattern for CreatItems to clone, so it stays hidden itself.
        view.uAuto_trans_item.IsActive = false;
    }

    private void InitRewordBar(bool isAnimation)
    {
        var set = Player.dailyCLGRewordType.ToString();
        var rows = Dailychallenge_rewardsCSVData.Get.FindAll(row => row.month == set);
        // The last row sets the bar's full length, so the month needs at least one row, and its
        // rows must be in rising order of stars.
        var (total, maxStars) = (Player.dailyChallengeTotleStar, rows[^1].number);
        // A box with no row at its index gets null, and Init hides it.
        Array.ForEach(boxItems, box => box.Init(rows.ElementAtOrDefault(box.levelIndex), maxStars));
        view.slider_bar.KillTweens();
        if (isAnimation)
        {
            view.slider_bar.SlideTo((float)total / maxStars, BarSeconds).Then(ShowTotal);
        }
        else
        {
            ShowTotal();
        }

        // The cast comes before the division, so 15 stars of 60 give 0.25. When animated, this
        // runs after the slide, so the number changes only at the end.
        void ShowTotal() => (view.slider_bar.Value, view.txt_totleStar.Text) = ((float)total / maxStars, $"{total}");
    }

    private void OnClickBox(BoxItem box)
    {
        HideBoxTip();
        // Box indexes start at 0 and the event names at 1, so box 0 reports click_btn_reward1. A
        // name without an enum value sends nothing.
        if (Enum.TryParse<eAnyEventKey>($"click_btn_reward{box.levelIndex + 1}", out var key))
        {
            AnalyticsEvents.Send(eAnyEventName.scr_challenge, key, Standing);
        }

        if (box.isCanReword)
        {
            Claim(box);
            return;
        }

        SetBoxTipVisible(true);
        var arrow = view.img_boxTipArrow.Node;
        // The arrow moves before CreatItems runs, because the tip's body is then centred on it.
        // Only X is taken from the box, so the arrow keeps its height.
        arrow.Position = arrow.Position with { X = box.root.Position.X };
        CreatItems(box.GetReword());
    }

    private static void Claim(BoxItem box)
    {
        if (box.isTheme)
        {
            Player.AddTheme(box.config.theme);
        }
        else
        {
            Player.AddProp(box.config.reward);
        }

        // Init reads this list to hide claimed boxes. With 0 and 1 saved, claiming box 2 stores
        // "0,1,2".
        Player.DailyChallengeRewordId = string.Join(',', Player.DailyChallengeRewordIds().Append(box.levelIndex));
        box.SetVisible(false);
        var rewards = box.GetReword();
        AnalyticsEvents.SendAddCoin(rewards, eAnyEventKey.reward_challenge);
        AnalyticsEvents.SendGetProp(rewards, "reward_challenge_");
        UIManager.Instance.OpenWindow<RewordBoxWindow>(window => window.InitData(box.img_icon, rewards, null));
    }

    private void SetBoxTipVisible(bool isVisible)
    {
        view.trans_boxTip.IsActive = isVisible;
        Array.ForEach(tipMasks, mask => mask.IsActive = isVisible);
    }

    private void CreatItems(string rewards)
    {
        m_boxTipItems.ForEach(item => item.root.DestroyNow());
        m_boxTipItems.Clear();
        RewardItem[] items = [.. RewardItem.Parse(rewards)];
        var theme = Array.Find(items, item => item.Type == ePropType.Theme);
        // Array.Find returns a default item when there is no theme, so the type is compared again
        // to tell a match from that default.
        var isTheme = theme.Type == ePropType.Theme;
        view.img_theme.Node.IsActive = isTheme;
        view.trans_item.IsActive = !isTheme;
        if (isTheme)
        {
            // For a theme the count holds its id, as GetReword writes the id in second place.
            UIHelp.SetImageSprite(view.img_theme, ThemeCSVData.Get.getInfoByID(theme.Count)?.long_icon ?? "", isNativeSize: true);
            PlaceOverArrow(view.img_theme.Node);
            return;
        }

        m_boxTipItems.AddRange(items.Select(item =>
            new RewordBoxWindow.Item(SceneUtils.CloneAsBrother(view.uAuto_trans_item, normalise: true), (int)item.Type, item.Count)));
        // One gap fewer than there are cells, plus the padding: three cells 100 wide give 110 * 3
        // - 10 + 60 = 380. It is set before PlaceOverArrow, which reads it.
        view.trans_item.Width = (view.uAuto_trans_item.Width + TipCellGap) * items.Length - TipCellGap + TipPadding;
        PlaceOverArrow(view.trans_item);
    }

    /// <summary>Centres the tip's body on its arrow, as far as the screen allows.</summary>
    private void PlaceOverArrow(Node body)
    {
        // Half the space left beside the body is how far it may move either way. In a tip 600
        // wide, a body of 380 at scale 1 has 110, so an arrow at 200 leaves it at 110. A body
        // wider than the tip gets 0 and stays in the middle.
        var room = Math.Max(0, view.trans_boxTip.Width - body.Width * body.LocalScale.X) / 2;
        body.LocalPosition = body.LocalPosition with { X = Math.Clamp(view.img_boxTipArrow.Node.LocalPosition.X, -room, room) };
    }
}
