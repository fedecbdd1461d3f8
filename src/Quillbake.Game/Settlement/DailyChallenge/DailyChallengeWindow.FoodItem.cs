/*
 * Draws one of the selected day's two challenges and offers at most one button for it: wait, play
 * or retry. The window calls InitData each time a day is selected, and once a second while the
 * dinner card is waiting, which moves the countdown on. Play and retry both go to the window's
 * callback with this card, and the window then reads RetryCost from it. LightStar is used only
 * when new stars fly in.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

public sealed partial class DailyChallengeWindow
{
    /// <summary>The card of one of the selected day's two challenges.</summary>
    public sealed class FoodItem : UIBaseHandler
    {
        private const string FullStar = "daily_star_big_full";
        private const int MaxStars = 3;
        private const int OneStarRetryCost = 100;
        private const int TwoStarRetryCost = 50;
        private const float CoveredPlateScale = 1.5f;
        private const float PulseScale = 1.2f;
        private const float PulseSeconds = 0.35f;
        private const float EffectSeconds = 3;

        private static readonly TimeSpan DinnerTime = TimeSpan.FromHours(18);

        private readonly Image[] stars;
        private readonly Label txt_countDown;

        /// <param name="onClickPlay">Is told the card, and whether it is a first play rather than a retry.</param>
        public FoodItem(Node root, eTimeType timeType, Action<FoodItem, bool> onClickPlay)
            : base(root)
        {
            this.timeType = timeType;
            view = new DailyChallengeFoodItem_view(root);
            stars = [view.img_star1, view.img_star2, view.img_star3];
            // The countdown label is found below the button rather than bound in the view.
            // Inactive nodes are searched too, and First throws if there is no label.
            txt_countDown = view.btn_readlyPlay.Node.GetAllBelow<Label>(includeInactive: true).First();
            Bind(view.btn_readlyPlay, ShowComingSoon);
            Bind(view.btn_play, () => onClickPlay(this, true));
            Bind(view.btn_retry, () => onClickPlay(this, false));
        }

        public DailyChallengeFoodItem_view view { get; }

        public eTimeType timeType { get; }

        public int RetryCost { get; private set; }

        /// <summary>Whether this is today's dinner, and it is not served yet.</summary>
        public bool IsWaiting => view.btn_readlyPlay.Node.IsActive;

        public void InitData(bool isToday, int star, int foodIconId)
        {
            // At 17:30 this is 30 minutes, shown as 1800 seconds; from 18:00 on it is zero or
            // negative, which opens the card.
            var untilDinner = DinnerTime - Time.Now.TimeOfDay;
            // Only today's dinner can be shut, and stars already won keep it open at any hour.
            var isOpen = timeType == eTimeType.Morning || !isToday || star > 0 || untilDinner <= TimeSpan.Zero;
            // One star costs 100 to retry and two cost 50. With no stars the value is 50 too, but
            // the play button is shown then and its cost is 0.
            RetryCost = star == 1 ? OneStarRetryCost : TwoStarRetryCost;
            view.btn_readlyPlay.Node.IsActive = !isOpen;
            view.btn_play.Node.IsActive = isOpen && star == 0;
            view.btn_retry.Node.IsActive = star is > 0 and < MaxStars;
            view.txt_coinNum.Text = $"{RetryCost}";
            view.img_done.Node.IsActive = star == MaxStars;
            txt_countDown.Text = isOpen ? "" : UIHelp.ShowCountdownTime((int)untilDinner.TotalSeconds);
            UIHelp.SetImageSprite(view.img_food, isOpen ? $"daily_food_{foodIconId}" : "image_plate", isNativeSize: true);
            view.img_food.Node.SetScale(isOpen ? 1 : CoveredPlateScale);
            foreach (var (index, image) in stars.Index())
            {
                UIHelp.SetImageSprite(image, index < star ? FullStar : "daily_star_big_empty");
            }
        }

        /// <summary>
        /// An index past the last star gives the last one, so a fourth picture would still have a
        /// place to land.
        /// </summary>
        public Image GetStar(int index) => stars[Math.Min(index, MaxStars - 1)];

        public void LightStar(int index)
        {
            var star = GetStar(index);
            // Must be checked before the sprite is changed below: a star that is already full gets
            // the pulse but not the burst.
            if (star.Sprite?.Name != FullStar)
            {
                UIHelp.AddEffect("Effect_ui_Achievement_star", star.Node, effect => effect.Destroy(EffectSeconds));
            }

            UIHelp.SetImageSprite(star, FullStar);
            AnimationController.ShowScaleAnimation(star.Node, 1, PulseScale, PulseSeconds, AnimationController.SinHalfCurve);
        }

        /// <summary>
        /// Gives each button the same opening steps, the click sound and hiding the box tip, before
        /// its own action.
        /// </summary>
        private static void Bind(Button button, Action action) => button.Clicked += () =>
        {
            GameVideoPlayer.PlayCommonUIClick();
            instanc?.HideBoxTip();
            action();
        };
    }
}
