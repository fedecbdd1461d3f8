/*
 * Samples the live player data on each Observe call and turns what changed into lines of text in
 * Tell. Heights that only grow go through Ladder records, which note a level for every step
 * gained; the other facts gather in sets and dictionaries that absorb repeated sightings. The
 * starting level and heights are read at construction, so the player data must be loaded by then.
 * What comes and goes between two calls of Observe is missed, so it has to be called often.
 */
namespace Quillbake.Playtest.Autoplay;

/// <summary>Watches a playthrough, and tells what came at which level.</summary>
internal sealed class Chronicle
{
    private static readonly int[] PurseLevels = [10, 20, 40, 60, 90, 130, 170, 220, 280, 400, 500, 600, 700, 800, 900, 1000];

    private readonly Ladder[] ladders =
    [
        new("chef ranks", () => Player.ChefLevel),
        new("restaurant levels", () => Player.RestaurantLevel),
        new("dishes", () => Player.GetMenus().Count),
        new("dish boxes", () => Player.MenuCollectRewordLevelData),
        new("cake area pieces", () => Player.GetCakeBuildingBuyCount()),
        new("themes", () => UIHelp.StringToIntList(Player.Theme).Count),
    ];

    private readonly HashSet<int> guideSteps = [];
    private readonly SortedDictionary<string, int> chests = [];
    private readonly SortedSet<int> levelsWithoutEnergy = [];
    private readonly SortedDictionary<int, string> purses = [];
    private readonly DateTime start = Time.Now;
    private readonly int firstLevel = Player.Level;
    private WindowBase? lastTop;

    private static PlayerData Player => PlayerData.Get;

    /// <summary>
    /// Level is the one to be played next: at Level 11, the last one passed is 10.
    /// </summary>
    private static int Passed => Player.Level - 1;

    public void Observe()
    {
        Array.ForEach(ladders, ladder => ladder.Observe());
        if (GameGuideController.m_currentGuide is { } step)
        {
            guideSteps.Add(step.id);
        }

        var top = UIManager.Get.GetTopWindow();
        // Counts a chest only when it replaces another window, so one that stays on top over
        // several looks counts once. With no window known before it, there is no source to name.
        if (top is RewordBoxWindow && lastTop is not (null or RewordBoxWindow))
        {
            var source = lastTop.GetType().Name;
            chests[source] = chests.GetValueOrDefault(source) + 1;
        }

        lastTop = top;
        if (Player.Power == 0 && Player.IsLevelUnpaid)
        {
            levelsWithoutEnergy.Add(Player.Level);
        }

        // The first look after the level fixes the entry, before more is earned or spent. Starting
        // at Level 21 notes nothing for 20, as that purse was not watched being filled.
        if (Player.Level > firstLevel && PurseLevels.Contains(Passed) && !purses.ContainsKey(Passed))
        {
            purses[Passed] = $"{Passed}: {Player.CoinNumber}/{Player.GemsNumber}";
        }
    }

    /// <summary>
    /// Runs only as it is enumerated, and each enumeration observes again.
    /// </summary>
    public IEnumerable<string> Tell()
    {
        Observe();
        yield return $"Passed level {Passed}, {Player.Level - firstLevel} more than before, playing from {start:s} to {Time.Now:s}.";
        foreach (var ladder in ladders.Where(ladder => ladder.Levels.Count > 0))
        {
            yield return $"{ladder.Name} at levels {string.Join(' ', ladder.Levels)} (now {ladder.Height()})";
        }

        yield return $"coins/gems at levels {string.Join(", ", purses.Values)} (now {Player.CoinNumber}/{Player.GemsNumber})";
        yield return $"waits for energy: {levelsWithoutEnergy.Count}{(levelsWithoutEnergy.Count > 0 ? $", the first before level {levelsWithoutEnergy.Min}" : "")}";
        yield return $"chests from: {string.Join(", ", chests.Select(source => $"{source.Key} {source.Value}"))}";
        yield return Coverage("tutorial tips", guideSteps, GuideCSVData.Get.FindAll(row => row.tipsInfo.Length > 0).Select(row => row.ID));
        yield return Coverage("story scenes", Player.DoneGuideDialog, Dialog_groupCSVData.Get.mDataInfoList.Select(row => row.ID));
        yield return $"deeds: {string.Join(", ", Player.achieveData.Select(deed => $"{deed.Key} {deed.Value.completeNum}"))}";
        yield return $"{Player.MakeCakePhotoData.Count} cake photographs, {Player.dailyChallengeTotleStar} challenge stars this month";
    }

    private static string Coverage(string what, IEnumerable<int> reached, IEnumerable<int> rows)
    {
        // Reached ids that are not among the rows are ignored: rows 1 2 3 with 1 9 reached give "1
        // of 3, not 2 3".
        var (all, missed) = (rows.Count(), rows.Except(reached).ToList());
        return $"{what}: {all - missed.Count} of {all}{(missed.Count > 0 ? $", not {string.Join(' ', missed)}" : "")}";
    }

    /// <summary>Something that only rises, with the last level passed at each of its steps.</summary>
    private sealed record Ladder(string Name, Func<int> Height)
    {
        private readonly int startHeight = Height();

        public List<int> Levels { get; } = [];

        /// <summary>
        /// Adds what is not noted yet: from 3 to 7 with two levels noted, 7 - 3 - 2 = 2 entries.
        /// Repeat throws on a negative count, hence the Max.
        /// </summary>
        public void Observe() => Levels.AddRange(Enumerable.Repeat(Passed, Math.Max(0, Height() - startHeight - Levels.Count)));
    }
}
