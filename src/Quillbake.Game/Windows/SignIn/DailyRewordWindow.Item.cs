/*
 * Builds the day cards of the sign-in window and plays the reveal of today's card. Open finds the
 * table row for the week and day, fills itemGoods with one icon per reward and, when animated,
 * starts the Reveal coroutine, which waits, flips the cover away, sparkles the icons and calls
 * back. The window reads itemGoods right after OpenAnimation to grant the rewards, so the list
 * must be complete before the animation starts.
 */
namespace Quillbake.Game.Windows.SignIn;

public sealed partial class DailyRewordWindow
{
    /// <summary>One day of the week. Its rewards lie under a cover until the day is opened.</summary>
    public sealed class Item : UIBaseHandler
    {
        private const float SuspenseSeconds = 1.3f;
        private const float FlipSpeed = 3;

        private readonly EffectSlot effectStart;
        private Routine? revealRoutine;

        public Item(Node root, int day)
            : base(root)
        {
            this.day = day;
            view = new DailyRewordItem_view(root);
            view.txt_info.Text = $"Day {day}";
            view.img_complete.IsActive = false;
            effectStart = new EffectSlot(day == DaysPerWeek ? "Effect_ui_dailybonus_day7" : "Effect_ui_dailybonus");
        }

        public DailyRewordItem_view view { get; }

        public int day { get; }

        public List<ItemGoods> itemGoods { get; } = [];

        public void OpenAnimation(int week, Action onComplete)
        {
            view.img_complete.IsActive = true;
            Open(week, isAnimated: true, onComplete);
        }

        /// <summary>
        /// Appends to itemGoods without clearing it, so a card is to be opened once; a second call
        /// would add further icons for the same rewards.
        /// </summary>
        public void Open(int week, bool isAnimated, Action? onComplete = null)
        {
            view.img_mask.IsActive = isAnimated;
            var row = Daily_rewardsCSVData.Get.Find(row => row.week == week && row.day == day);
            foreach (var reward in RewardItem.Parse(row?.rewards))
            {
                // The first reward uses the card's own icon and later ones use clones of it, so
                // three rewards make two clones. By then the first icon is already filled in, so
                // ItemGoods has to set picture, count and corner anew.
                var icon = itemGoods.Count == 0 ? view.img_icon.Node : SceneUtils.CloneAsBrother(view.img_icon.Node);
                itemGoods.Add(new ItemGoods(icon, reward));
            }

            if (isAnimated)
            {
                effectStart.Show(root, SceneUtils.PlayPartical);

                // The manager hosts it, because the window is inactive while another covers it.
                revealRoutine = UIManager.Instance.Run(Reveal(onComplete));
            }
        }

        /// <summary>
        /// Does nothing on a card that was never animated. The window calls it on claim and on
        /// destruction, because a routine hosted by the manager is not tied to the window.
        /// </summary>
        public void StopReveal() => revealRoutine?.Stop();

        private IEnumerator<Wait> Reveal(Action? onComplete)
        {
            yield return Wait.Seconds(SuspenseSeconds);
            effectStart.Remove();

            var cover = view.img_mask;
            var fade = cover.GetOrAdd<Group>();
            // The vertical scale falls by 3 a second, so a cover starting at 1 reaches -1 in about
            // 0.67 seconds.
            while (cover.LocalScale.Y > -1)
            {
                cover.LocalScale -= Vector3.UnitY * FlipSpeed * Time.Delta;
                // Opaque until the cover is edge-on at scale 0, then fading as it turns over: at
                // -0.5 the alpha is 0.5.
                fade.Alpha = Math.Clamp(cover.LocalScale.Y + 1, 0, 1);
                yield return Wait.Frame;
            }

            cover.IsActive = false;
            itemGoods.ForEach(goods => goods.Sparkle());
            onComplete?.Invoke();
        }

        /// <summary>One reward of a day: an icon that carries its count and its corner mark.</summary>
        public sealed class ItemGoods
        {
            private readonly EffectSlot sparkle = new("Effect_ui_dailybonus_daoju");

            public ItemGoods(Node icon, RewardItem reward)
            {
                (type, count) = reward;
                img_icon = icon.Get<Image>()!;
                txt_count = icon.GetBelow<Label>()!;
                img_corner = icon.Find(nameof(img_corner));
                // An icon without a corner node skips this assignment.
                img_corner?.IsActive = type == ePropType.AircraftTime;
                txt_count.Text = reward.CountText;
                UIHelp.SetImageSprite(img_icon, reward.Config?.icon ?? "");
            }

            public Image img_icon { get; }

            public Label txt_count { get; }

            public Node? img_corner { get; }

            public ePropType type { get; }

            public int count { get; }

            public void Sparkle() => sparkle.Show(img_icon.Node);

            /// <summary>Sends copies of the icon, without its count, to where the reward is kept.</summary>
            public void Fly(int icons)
            {
                txt_count.Node.IsActive = false;
                FlyPropData.Creat(img_icon.Node, icons, type).Post();
            }
        }
    }
}
