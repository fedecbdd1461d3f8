/*
 * Moves the chef's points, bar and title from their values before the pass to those after it, and
 * brings out what the pass earned. ShowGetLevelReword must lay the markers before
 * ShowOpenLevelReword can fly the first of them down. ShowCheckPointAddAnimation fills the bar and
 * reports back, and after a new rank ShowLevelRewordBoxOpen lays out the box. The show waits on
 * isPointAddDone, and both kinds of reward leave in o_coinImg the icon from which FlyGems starts.
 */
namespace Quillbake.Game.Settlement.LevelEnd;

// The chef's points, bar and title, and the rewards that the bar reaches.
public sealed partial class SettlementWindow
{
    private const string MarkerKey = "levelReword";
    private const string MarkerIcon = "ImageCoin";
    private const float BarWidth = 480;
    private const float BarSeconds = 0.6f;
    private const float BoxSeconds = 1;
    private const float RewardFlightSeconds = 0.35f;
    private const float RewardPopSeconds = 0.3f;

    private readonly ObjectPoolToolEx<ItemGoods> itemGoodsPool = new();
    private readonly SceneObjectsPool levelRewordPool = new();
    /// <summary>
    /// Lowered by the show before the bar moves, then raised when the bar is full or, after a new
    /// rank, by the box's timer.
    /// </summary>
    private bool isPointAddDone;
    private Node? boxEffect;

    /// <summary>The icon from which the won gems fly when the player goes on.</summary>
    private Node? o_coinImg;

    private ItemGoods levelRewrodGoodsItem => field ??= new ItemGoods(view.uAuto_trans_levelRewordItem);

    /// <summary>
    /// Takes the first reward listed. A level without one yields the default value, whose count
    /// InitAdvertButton tests before it offers to triple.
    /// </summary>
    private RewardItem LevelReward => RewardItem.Parse(m_curentConfig.rewards).FirstOrDefault();

    /// <summary>The points between a rank and the next; 0 from the top rank.</summary>
    public int GetNextChefNeedPoint(int fromLevel) =>
        Chef_levelCSVData.Get.getInfoByID(fromLevel + 1) is { } next ? next.points - (Chef_levelCSVData.Get.getInfoByID(fromLevel)?.points ?? 0) : 0;

    public void ShowChefPointAddEffect() => AddPassingEffect("Effect_ui_trans_rootSettlement_number", view.txt_barInfo.Node);

    private static void PopReward(Node item, float fromScale) =>
        AnimationController.ShowScaleAnimation(item, fromScale, 1, RewardPopSeconds, GameData.GetCuveByType(eCuveType.feedback).animCurve);

    private void ShowChefTitle(bool isOld, bool isAdd)
    {
        view.txt_chefName.Text = progress.Title(isOld, isAdd);
        // With isAdd the old rank's name stays but the pass is counted. For a span of 10 with the
        // next box at level 20, passing level 15 moves the bar from 0.4 to 0.5.
        view.slider_bar.Value = progress.Share(isOld && !isAdd);
    }

    /// <summary>Marks the levels up to the next box that hold a reward. The nearest shows its icon.</summary>
    private void ShowGetLevelReword()
    {
        view.trans_levelReword.IsActive = false;
        view.trans_levelRewordItem.IsActive = false;
        levelRewordPool.RecoverAll(MarkerKey, false);
        var (from, to) = (progress.PreviousMilestone, progress.NextMilestone);
        // Stops short of the next box's own level, which is shown by the box and gets no marker.
        var rewarded = LevelCSVData.Get.FindAll(row => row.ID >= m_currentLevel && row.ID < to && row.rewards.Length > 0);
        foreach (var (index, row) in rewarded.Index())
        {
            var marker = levelRewordPool.Get(MarkerKey, true) ?? AddMarker();
            marker.Find(MarkerIcon)!.IsActive = index == 0;
            // Places the level in proportion between the two boxes: between 10 and 20, level 15
            // lies at 480 * 5 / 10 = 240.
            marker.LocalPosition = new Vector3(BarWidth * (row.ID - from) / (to - from), 0, 0);
        }

        levelRewordPool.GetAll(MarkerKey).FirstOrDefault()?.MoveToFront();
    }

    /// <summary>The cloche lifts off a reward. After a level without one it stays shut, and says when the next is served.</summary>
    private void LayTray()
    {
        var next = LevelCSVData.Get.Find(row => row.ID >= m_currentLevel && (row.rewards.Length > 0 || row.chef_rewards.Length > 0));
        var levelsAway = next?.ID - m_currentLevel;
        // With no reward left levelsAway is null, which is neither equal to 0 nor counted as 0, so
        // the cloche stays off and the message shows.
        view.Cloche.IsActive = levelsAway == 0;
        view.trans_noReward.IsActive = levelsAway != 0;
        view.txt_nextReward.Text = levelsAway switch
        {
            null => "Every treat\nhas been served",
            1 => "A treat waits\nin the next level",
            _ => $"Next treat\nin {levelsAway} levels",
        };
    }

    private Node AddMarker()
    {
        var marker = SceneUtils.CloneAsBrother(view.trans_levelRewordItem);
        marker.IsActive = true;
        // Registers the clone under the key, so that RecoverAll and GetAll can find it later.
        levelRewordPool.AddUse(MarkerKey, marker);
        return marker;
    }

    private void ShowCheckPointAddAnimation(Action onComplete, Action onEnterLevelUpBar)
    {
        GameVideoPlayer.PlaySettmentPass2AddPoint();
        // The number runs on a tween of its own over the same BarSeconds, so it arrives together
        // with the bar. The format rounds the steps between to whole points.
        Tween.Value(view.txt_barInfo, progress.PointsBefore, progress.PointsAfter, BarSeconds, points => view.txt_barInfo.Text = $"{points:0}");
        view.slider_bar.Value = progress.Share(isOld: true);
        view.slider_bar.SlideTo(progress.Share(isOld: false), BarSeconds).Then(() =>
        {
            if (isChefLevelUp)
            {
                onEnterLevelUpBar();
            }

            onComplete();
        });
    }

    // The show goes on by the clock, whatever becomes of the effect.
    private void ShowLevelRewordBoxOpen()
    {
        var box = view.img_rewordBox.Node;
        Tween.After(this, BoxSeconds, () => isPointAddDone = true);
        // The effect hangs from the box's parent, because the box itself is switched off below.
        UIHelp.AddEffect("Effect_ui_giftbag_open", box.Parent!, effect =>
        {
            boxEffect = effect;
            effect.Position = box.Position;
            SceneUtils.SetOrderLayer(effect, (int)eUISortingLayer.Effect);
            effect.Destroy(EffectSeconds);
        });
        box.IsActive = false;
        view.trans_reword.IsActive = true;
        CreatItems();
    }

    private void CreatItems()
    {
        itemGoodsPool.RecoverAll();
        view.uAuto_trans_item.IsActive = false;
        foreach (var (type, count) in RewardItem.Parse(m_curentConfig.chef_rewards))
        {
            var item = itemGoodsPool.Get() ?? new ItemGoods(SceneUtils.CloneAsBrother(view.uAuto_trans_item));
            item.SetVisible(true);
            item.Set((int)type, count);
            itemGoodsPool.AddUse(item);
            PopReward(item.root, 0);
            if (type == ePropType.Gems)
            {
                // Only gems set the starting point of the flight; if the box lists them twice, the
                // later item wins.
                o_coinImg = item.img_icon.Node;
            }
        }
    }

    /// <summary>Flies the passed level's marker down from the bar, where it becomes the level's reward.</summary>
    private void ShowOpenLevelReword()
    {
        // Nothing flies if the level has no reward, if it holds a chef's box, whose contents are
        // shown instead, or if no marker is in use.
        if (m_curentConfig.rewards.Length == 0 || m_curentConfig.chef_rewards.Length > 0 || levelRewordPool.GetAll(MarkerKey) is not [var marker, ..])
        {
            return;
        }

        var icon = marker.Children[0];
        // A copy of the icon flies, so the marker keeps its place in the pool; the original is
        // only hidden.
        var flier = SceneUtils.CloneAsChild(icon, view.trans_Bar);
        (flier.Name, flier.Position, flier.LocalScale) = ("coin_eff", icon.Position, marker.LocalScale);
        icon.IsActive = false;
        flier.MoveTo(levelRewrodGoodsItem.img_icon.Node.Position, RewardFlightSeconds).Then(() =>
        {
            ShowLevelReward(LevelReward);
            // Pops from the size at which the copy lands, so the change from copy to item does not
            // jump.
            PopReward(levelRewrodGoodsItem.root, flier.LocalScale.X);
            flier.Destroy();
        });
    }

    /// <summary>
    /// Also called with the tripled count after an advert. It makes this icon the start of the gem
    /// flight whatever the reward's type, since the advert pays in gems.
    /// </summary>
    private void ShowLevelReward(RewardItem reward)
    {
        levelRewrodGoodsItem.Set((int)reward.Type, reward.Count);
        view.trans_levelReword.IsActive = true;
        o_coinImg = levelRewrodGoodsItem.img_icon.Node;
    }
}
