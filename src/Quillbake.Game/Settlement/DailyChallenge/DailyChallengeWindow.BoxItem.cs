namespace Quillbake.Game.Settlement.DailyChallenge;

public sealed partial class DailyChallengeWindow
{
    /// <summary>A reward box on the month's bar. It bobs once it can be claimed, and is gone afterwards.</summary>
    public sealed class BoxItem : UIBaseHandler
    {
        /// <summary>The length of the bar.</summary>
        private const float width = 561;
        private const float BobHeight = 20;
        private const float BobSeconds = 0.6f;

        private readonly Label txt_num;
        private readonly Vector3 org_lp;

        public BoxItem(Image img_icon, Label txt_num, int levelIndex, Action<BoxItem> onClick)
            : base(img_icon.Node.Parent!)
        {
            (this.img_icon, this.txt_num, this.levelIndex) = (img_icon, txt_num, levelIndex);
            org_lp = img_icon.Node.LocalPosition;
            UIHelp.AddTriggerEvent(img_icon.Node, PointerEventType.Click, () =>
            {
                GameVideoPlayer.PlayCommonUIClick();
                onClick(this);
            });
        }

        public Image img_icon { get; }

        /// <summary>The box's place on the bar, which is also what is saved when it is claimed.</summary>
        public int levelIndex { get; }

        public Dailychallenge_rewardsCSVDataInfo config { get; private set; } = new();

        public bool isCanReword => levelIndex < Player.DailyChallengeMaxRewordLev();

        public bool isTheme => config.theme != 0;

        /// <param name="row">The box's row; none when this month has fewer boxes.</param>
        /// <param name="maxStars">The stars at the bar's end.</param>
        public void Init(Dailychallenge_rewardsCSVDataInfo? row, int maxStars)
        {
            var icon = img_icon.Node;
            icon.KillTweens();
            icon.LocalPosition = org_lp;
            if (row is null || Player.DailyChallengeRewordIds().Contains(levelIndex))
            {
                SetVisible(false);
                return;
            }

            config = row;
            SetVisible(true);
            txt_num.Text = $"{row.number}";
            UIHelp.SetImageSprite(img_icon, row.box);
            root.LocalPosition = root.LocalPosition with { X = width * row.number / maxStars };
            if (isCanReword)
            {
                icon.MoveLocalYTo(org_lp.Y + BobHeight, BobSeconds).Loop(style: LoopStyle.Yoyo);
            }
        }

        public string GetReword() => isTheme ? $"{(int)ePropType.Theme},{config.theme}" : config.reward;
    }
}
