namespace Quillbake.Game.Windows.Activity;

/// <summary>
/// One round of the level-pass activity. A cycle lasts a week; the levels passed in its first days count towards a row
/// of reward boxes.
/// </summary>
/// <param name="Start">When it began, in ticks of the local clock.</param>
/// <param name="Passes">The levels counted so far.</param>
public readonly record struct ActivityCycle(long Start, int Passes)
{
    /// <summary>The seconds in which passes still count, never more than the days that count; below 1 once that time is over.</summary>
    public int SecondsLeft => PlayerData.Get.GetLeftTime(Started, SceneUtils.Day2Seconds(SharedGlobalConstants.ActivityLimitDay));

    /// <summary>Whether every box has been reached.</summary>
    public bool IsComplete => Passes >= MarkOf(Boxes.mDataInfoList.Count);

    /// <summary>Whether a pass would count now.</summary>
    public bool IsOpen => !IsComplete && SecondsLeft >= 1;

    /// <summary>The first box not reached yet, or the last one.</summary>
    public Activity_cakeCSVDataInfo NextBox
    {
        get
        {
            var id = 1;
            while (id < Boxes.mDataInfoList.Count && Passes >= MarkOf(id))
            {
                id++;
            }

            return Boxes.getInfoByID(id)!;
        }
    }

    /// <summary>The share of the way from the box before to <see cref="NextBox"/>.</summary>
    public float Progress => (float)Stretch.Done / Stretch.Length;

    public string ProgressText => $"{Stretch.Done}/{Stretch.Length}";

    private static Activity_cakeCSVData Boxes => Activity_cakeCSVData.Get;

    /// <summary>The start that the timers count from: never after now.</summary>
    private long Started => LocalClock.NotAfterNow(Start);

    private (int Done, int Length) Stretch
    {
        get
        {
            var next = NextBox;
            var from = MarkOf(next.ID - 1);
            return (Passes - from, next.level_num - from);
        }
    }

    /// <summary>
    /// The saved cycle. A damaged one counts as none, so that a new one takes its place. One that began after now began on a
    /// clock that has since been set back: it starts again now with the passes that it has, and is saved so.
    /// </summary>
    public static ActivityCycle? Load() =>
        PlayerData.Get.ActivityData is var text && UIHelp.CheckConfigValide(text) && Saved.TryRead("activity_data", text, Parse, out var cycle)
            ? RestartedIfAheadOfTheClock(cycle)
            : null;

    /// <summary>Whether a new cycle has to start: the first once the activity is unlocked, another when a week has passed.</summary>
    public static bool IsDue(ActivityCycle? saved) => saved is { } cycle
        ? PlayerData.Get.CheckCicleTimeDone(cycle.Started, SceneUtils.Day2Seconds(SharedGlobalConstants.ActivityCicleDay))
        : PlayerData.Get.Level > SharedGlobalConstants.ActivityUnlockLevel;

    /// <summary>Starts and saves a cycle without passes.</summary>
    public static ActivityCycle Restart()
    {
        var cycle = new ActivityCycle(Time.Now.Ticks, 0);
        cycle.Save();
        return cycle;
    }

    /// <summary>Counts a passed level, if the cycle is open, and grants the box that it reaches.</summary>
    public static bool TryCountPass()
    {
        if (Load() is not { IsOpen: true } cycle)
        {
            return false;
        }

        (cycle with { Passes = cycle.Passes + 1 }).Save();
        if (cycle.NextBox is var box && cycle.Passes + 1 == box.level_num)
        {
            PlayerData.Get.AddProp(box.rewards);
            AnalyticsEvents.SendGetProp(box.rewards, "reward_cake_");
        }

        return true;
    }

    public void Save() => PlayerData.Get.ActivityData = $"{Start},{Passes}";

    private static ActivityCycle RestartedIfAheadOfTheClock(ActivityCycle cycle)
    {
        var start = cycle.Start;
        if (!LocalClock.RestartIfAhead(ref start))
        {
            return cycle;
        }

        var restarted = cycle with { Start = start };
        restarted.Save();
        return restarted;
    }

    private static int MarkOf(int boxId) => Boxes.getInfoByID(boxId)?.level_num ?? 0;

    private static ActivityCycle Parse(string text) =>
        text.Split(',') is [var start, var passes] && int.Parse(passes) is >= 0 and var count
            ? new ActivityCycle(Saved.ParseTicks(start), count)
            : throw new FormatException("A start and a count of passes are needed.");
}
