namespace Quillbake.Game.Windows.Gifts;

public sealed partial class GiftHander
{
    /// <summary>The saved state of one offer.</summary>
    public sealed class GiftData
    {
        private long start;

        /// <summary>Reads the text that <see cref="GetInfo"/> writes.</summary>
        /// <exception cref="FormatException">It is no such text.</exception>
        public GiftData(string info)
        {
            if (info.Split(',') is not [var idText, var openText, var timeText])
            {
                throw new FormatException("An id, a flag and an instant are needed.");
            }

            Init(int.Parse(idText), int.Parse(openText) == 1, Saved.ParseTicks(timeText));
        }

        public GiftData(int id, bool isOpen, long time) => Init(id, isOpen, time);

        public int id { get; private set; }

        public bool isOpen { get; private set; }

        /// <summary>When the offer was last started, in ticks of the local clock. Its time limit and its cycle both count from here.</summary>
        public long time => start;

        /// <summary>Null for an offer that the table no longer has.</summary>
        public GiftCSVDataInfo? config { get; private set; }

        public int LimitTimeSeconds { get; private set; }

        public int cicleTimeSeconds { get; private set; }

        /// <summary>Whether the player's level was too low when this was last initialised.</summary>
        public bool isLock { get; private set; }

        public bool IsLooping => config is { loop: true };

        /// <summary>The start that the timers count from: never after now, even before a rebuild has moved it.</summary>
        private long Started => LocalClock.NotAfterNow(time);

        /// <summary>Whether it can be bought now.</summary>
        public bool IsLive => !isLock && isOpen && !CheckIsEnd();

        public void Init(int id, bool isOpen, long time)
        {
            (this.id, this.isOpen, start) = (id, isOpen, time);
            config = GiftCSVData.Get.getInfoByID(id);
            if (config is null)
            {
                DLog.LogError($"GiftHander Init id = {id} int GiftSVC is null");
                return;
            }

            LimitTimeSeconds = config.time_hour * (int)TimeSpan.SecondsPerHour;
            cicleTimeSeconds = SceneUtils.Day2Seconds(config.time_day);
            isLock = PlayerData.Get.Level < config.level;
        }

        /// <summary>Starts the offer afresh from now, open or waiting.</summary>
        public void Restart(bool isOpen) => Init(id, isOpen, Time.Now.Ticks);

        public void SetTime(long time) => start = time;

        public void SetOpen(bool isOpen) => this.isOpen = isOpen;

        public string GetInfo() => $"{id},{(isOpen ? 1 : 0)},{time}";

        /// <summary>The seconds that it stays on offer, never more than its time limit.</summary>
        public int GetShowTime() => Math.Max(0, PlayerData.Get.GetLeftTime(Started, LimitTimeSeconds));

        public bool CheckIsEnd() => GetShowTime() <= 0;

        public bool CheckCicleTimeDone() => PlayerData.Get.CheckCicleTimeDone(Started, cicleTimeSeconds);

        /// <summary>
        /// A record started after now was started on a clock that has since been set back. It starts again now, open or closed as
        /// it was, so that neither its time on offer nor its cycle runs longer than its length from here.
        /// </summary>
        /// <returns>Whether the start was moved.</returns>
        public bool RestartIfAheadOfTheClock() => LocalClock.RestartIfAhead(ref start);

        /// <summary>Whether the player has reached its level since it was found locked.</summary>
        public bool CheckUnLock() => isLock && PlayerData.Get.Level >= config?.level;
    }
}
