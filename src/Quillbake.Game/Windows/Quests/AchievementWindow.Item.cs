/*
 * Fills a row from a daily quest or an achievement tier and pays out the rewards it shows. One of
 * the Init overloads must run first, as it sets the identity, rewards and bar that the rest relies
 * on. A tap only calls the owner's onClickClaim; the granting happens in Pay. Pay also raises
 * isReowrdLevelUp, which the next achievement Init uses up in SetStar to play the star effect
 * once.
 */
namespace Quillbake.Game.Windows.Quests;

public sealed partial class AchievementWindow
{
    /// <summary>The row of one quest or achievement.</summary>
    public sealed class Item : UIBaseHandler
    {
        /// <summary>Any progress at all shows at least this much of the bar.</summary>
        private const float LeastBar = 0.05f;
        private const int FlyingIcons = 5;
        private const float StarEffectSeconds = 3;

        /// <summary>Where the rewards stand when no claim button or done mark shares their column: the row's middle.</summary>
        private const float LoneRewardsY = 0;

        private readonly RewardCells rewords;
        /// <summary>
        /// Clones of the view's Star, kept between calls. The list only grows, and surplus stars
        /// are hidden.
        /// </summary>
        private readonly List<Image> starts = [];
        private readonly Action<Item> onClickClaim;
        /// <summary>
        /// Read in the constructor, before SetBar can move the rewards, so that they can be put
        /// back.
        /// </summary>
        private readonly Vector2 rewardsHome;
        /// <summary>
        /// The target number of the type's last tier. Only the achievement Init sets it, and SetBar
        /// ignores it for quests.
        /// </summary>
        private int maxAchieveNum;
        private bool isReowrdLevelUp;

        public Item(Node root, Action<Item> onClickClaim)
            : base(root)
        {
            this.onClickClaim = onClickClaim;
            view = new AchievementItem_view(root);
            rewords = new RewardCells(view.uAuto_trans_item);
            rewardsHome = view.trans_goodItems.AnchoredPosition;
            view.btn_claim.Clicked += OnClickClaim;
        }

        public AchievementItem_view view { get; }

        public bool isDaily { get; private set; }

        public eAchieveType type { get; private set; }

        /// <summary>The ID of the quest or tier that is shown.</summary>
        public int id { get; private set; }

        public void Init(QuestCSVDataInfo info, int completeNum, bool isReword)
        {
            (isDaily, id, type) = (true, info.ID, (eAchieveType)info.type);
            SetTask(info.icon, info.desc);
            SetRewords(info.reward);
            // Progress is capped here, so 7 of 5 reads "5/5". The achievement overload passes its
            // count uncapped.
            SetBar(Math.Min(completeNum, info.number), info.number, isReword);
        }

        public void Init(AchievementCSVDataInfo info, int completeNum, int rewordLevel)
        {
            (isDaily, id, type) = (false, info.ID, (eAchieveType)info.type);
            // Takes the last matching row as the top tier, so the table must list each type's
            // tiers in rising order.
            maxAchieveNum = AchievementCSVData.Get.FindAll(row => row.type == info.type)[^1].number;
            SetTask(info.icon, info.desc);
            SetRewords(info.reward);
            // A tier counts as claimed once the rewarded level has reached it: with rewordLevel 2,
            // tiers 1 and 2 are claimed and tier 3 is not.
            SetBar(completeNum, info.number, rewordLevel >= info.level);
            SetStar(info.level);
        }

        /// <summary>Grants the rewards that the row shows. Coins and gems fly to the level's counters.</summary>
        public void Pay()
        {
            var source = isDaily ? eAnyEventKey.reward_quest : eAnyEventKey.reward_achive;
            foreach (var cell in rewords.Shown)
            {
                switch (cell.Reward.Type)
                {
                    case ePropType.Coin:
                        Player.CoinNumber += cell.count;
                        Fly(cell, order => Hud?.SetTransGoldSortLayer(order));
                        AnalyticsEvents.Send(eAnyEventName.act_coins, source, cell.count);
                        break;
                    case ePropType.Gems:
                        AnalyticsEvents.Send(eAnyEventName.act_gems, source, cell.count);
                        Player.AddProp(ePropType.Gems, cell.count);
                        Fly(cell, order => Hud?.SetTransGemsSortLayer(order));
                        break;
                    default:
                        Player.AddProp(cell.Reward.Type, cell.count);
                        break;
                }
            }

            var button = isDaily ? eAnyEventKey.click_btn_questclaim : eAnyEventKey.click_btn_achiveclaim;
            AnalyticsEvents.Send(eAnyEventName.dlg_quest, button, $"{id},day_{AnalyticsData.TotleLoginDays}");
            isReowrdLevelUp = true;
        }

        /// <summary>
        /// Raises the counter's sort order before the icons set off and lowers it in the flight's
        /// done callback, so the counter stays raised for the whole flight.
        /// </summary>
        private static void Fly(RewordBoxWindow.Item cell, Action<int> sortCounter)
        {
            sortCounter(RaisedCounter);
            FlyPropData.Creat(cell.img_icon.Node, FlyingIcons, cell.Reward.Type).RegesterAddFlyCoinDone(() => sortCounter(LoweredCounter)).Post();
        }

        private void OnClickClaim()
        {
            GameVideoPlayer.PlayCommonUIClick();
            onClickClaim(this);
        }

        private void SetTask(string icon, string desc)
        {
            UIHelp.SetImageSprite(view.img_icon, icon);
            UIHelp.SetLocalText(view.txt_info, desc, desc);
        }

        private void SetRewords(string rewrodsInfo) => rewords.Show(rewrodsInfo);

        private void SetBar(int cur, int total, bool isClaimed)
        {
            // Zero leaves the bar empty, 1 of 100 is lifted from 0.01 to 0.05, and anything past
            // the total stops at 1. The cast to float keeps 3 of 4 from dividing to 0.
            view.slider_bar.Value = cur == 0 ? 0 : Math.Clamp((float)cur / total, LeastBar, 1);
            view.txt_barInfo.Text = $"{cur}/{total}";
            var isClaimable = !isClaimed && cur >= total;
            // A claimed quest is done at once, but an achievement only when progress has reached
            // the last tier. With tiers ending at 100, a claimed tier at progress 60 is not done.
            var isDone = view.img_isReword is not null && isClaimed && (isDaily || cur >= maxAchieveNum);
            view.btn_claim.Node.IsActive = isClaimable;
            view.img_isReword?.IsActive = isDone;
            // Set on each call in both directions, because a row that is filled again may have had
            // its rewards moved to the middle earlier.
            view.trans_goodItems.AnchoredPosition = isClaimable || isDone ? rewardsHome : rewardsHome with { Y = LoneRewardsY };
        }

        /// <summary>Each tier above the first is half a star.</summary>
        private void SetStar(int level)
        {
            if (view.Star is not { } start)
            {
                return;
            }

            // Level 4 gives 3 halves and 2 stars: the first is full since 3 >= 2, the second half
            // since 3 < 4. Level 1 gives none, and the stars' parent is hidden.
            var halves = level - 1;
            var count = (halves + 1) / 2;
            // The pattern itself stays hidden; only its clones are shown.
            start.Node.IsActive = false;
            start.Node.Parent!.IsActive = count > 0;
            while (starts.Count < count)
            {
                starts.Add(SceneUtils.CloneAsBrother(start.Node).Get<Image>()!);
            }

            foreach (var (index, star) in starts.Index())
            {
                star.Node.IsActive = index < count;
                UIHelp.SetImageSprite(star, halves >= 2 * (index + 1) ? "daily_star_big_full" : "daily_star_big_half");
            }

            // Plays on the last visible star, the one that the newest half belongs to, and only on
            // the first fill after Pay.
            if (isReowrdLevelUp && count > 0)
            {
                UIHelp.AddEffect("Effect_ui_Achievement_star", starts[count - 1].Node, effect =>
                {
                    EffectUIClip.Add(effect, canvas: UIManager.Instance.UIRoot.Get<Canvas>());
                    effect.Destroy(StarEffectSeconds);
                });
            }

            // Cleared even when no star was shown, so a later refresh does not play the effect for
            // an old claim.
            isReowrdLevelUp = false;
        }
    }
}
