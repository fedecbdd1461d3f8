/*
 * Holds and draws the state of one calendar cell. DailyChallengeWindow keeps its cells and reuses
 * them, calling Init on each whenever the calendar is drawn. The star counts kept here are the
 * ones on show and may differ from the saved record: ResetStar puts in whatever it is given, and
 * ShowSavedStars goes back to the record. A click on a playable day goes to the window's callback.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

public sealed partial class DailyChallengeWindow
{
    /// <summary>One cell of the month: blank, a day to come with its number, or a day that can be played with its stars.</summary>
    public sealed class DayItem : UIBaseHandler
    {
        private const float BlankAlpha = 0.3f;

        private readonly Action<DayItem> onClickCallback;
        private readonly Image[] morningStars;
        private readonly Image[] afternoonStarts;

        public DayItem(Node root, Action<DayItem> onClickCallback)
            : base(root)
        {
            this.onClickCallback = onClickCallback;
            view = new DailyChallengeItem_view(root);
            morningStars = [view.img_mStar1, view.img_mStar2, view.img_mStar3];
            afternoonStarts = [view.img_aStar1, view.img_aStar2, view.img_aStar3];
            UIHelp.AddTriggerEvent(view.img_bg.Node, PointerEventType.Click, OnClick);
        }

        public DailyChallengeItem_view view { get; }

        /// <summary>The day of the month; 0 in a blank cell.</summary>
        public int day { get; private set; }

        public bool isULock { get; private set; }

        public bool isToday { get; private set; }

        public int morningStar { get; private set; }

        public int afternoonStar { get; private set; }

        /// <summary>
        /// Looked up again at each read, so it follows the saved data; null when the day has no
        /// record.
        /// </summary>
        public DailyClgInfo? info => Player.dailyChanengeData.GetValueOrDefault(day);

        /// <summary>
        /// With currentDay 14, day 14 is playable and is today, and day 15 shows only its number.
        /// Day 0 is neither above 0 nor above currentDay, so both labels stay hidden and the cell
        /// is faded.
        /// </summary>
        public void Init(int day, int currentDay)
        {
            (this.day, isULock, isToday) = (day, day > 0 && day <= currentDay, day == currentDay);
            view.trans_starMorning.IsActive = view.trans_starAfternoon.IsActive = isULock;
            view.txt_day.Node.IsActive = day > currentDay;
            view.txt_openDay.Node.IsActive = isULock;
            view.txt_day.Text = view.txt_openDay.Text = $"{day}";
            view.img_bg.Alpha = day == 0 ? BlankAlpha : 1;
            UIHelp.SetImageSprite(view.img_bg, isULock ? "daily_frame_blue" : "daily_frame_black");
            ShowSavedStars();
        }

        public void ShowSavedStars() => ResetStar(info?.starNum_mornning ?? 0, info?.starNum_afternoon ?? 0);

        public void ResetStar(int morningStar, int afternoonStar)
        {
            (this.morningStar, this.afternoonStar) = (morningStar, afternoonStar);
            SetStar(morningStars, morningStar);
            SetStar(afternoonStarts, afternoonStar);
        }

        private static void SetStar(Image[] stars, int count)
        {
            foreach (var (index, star) in stars.Index())
            {
                // A count of 2 fills indexes 0 and 1 and leaves index 2 empty.
                UIHelp.SetImageSprite(star, index < count ? "daily_star_little_full" : "daily_star_little_empty");
            }
        }

        private void OnClick()
        {
            GameVideoPlayer.PlayCommonUIClick();
            instanc?.HideBoxTip();
            // A blank cell passes neither test, so clicking it only plays the sound and hides the
            // tip.
            if (isULock)
            {
                onClickCallback(this);
            }
            else if (day > 0)
            {
                ShowComingSoon();
            }
        }
    }
}
