namespace Quillbake.Playtest.Stress;

/// <summary>
/// Looks at every commit as if the game were killed right after it. What is paid and what it buys, or a reward and the mark
/// that it was taken, must change together.
/// </summary>
internal sealed class SaveAudit
{
    private const string Coins = PlayerData.PROP_OWN + nameof(ePropType.Coin);
    private const string Gems = PlayerData.PROP_OWN + nameof(ePropType.Gems);
    private const string Energy = "Power";
    private const string SafeBox = "SafeBoxCoin";

    private static readonly string[] Hints = [.. new[] { ePropType.RandomTip, ePropType.AppointTip, ePropType.AllTip }.Select(type => PlayerData.PROP_OWN + type)];

    private static readonly string[] HallBuildings =
        [.. Enum.GetValues<eBuildingType>().Where(type => type <= eBuildingType.Bonsais).Select(type => PlayerData.BUILDING_LEVEL_ + type)];

    /// <summary>These rise when a reward is claimed.</summary>
    private static readonly string[] ClaimMarks =
        [PlayerData.RESTAURANT_LEVEL, "CakeBuidlingRewordLevel", "MenuCollectRewordLevelData", "ReataurantTotleSaleMenusRewordLevelData"];

    private static readonly Dictionary<string, long> StartingValues = new()
    {
        [PlayerData.LEVEL] = 1,
        [Energy] = SharedGlobalConstants.PlayerInitPower,
    };

    private readonly SettingsStore save;
    private readonly Dictionary<string, object?> before;

    /// <summary>The words of the level that were found at the last commit.</summary>
    private readonly HashSet<AnswerData> foundBefore = [];

    private IReadOnlyCollection<string> changed = [];

    public SaveAudit(SettingsStore save)
    {
        this.save = save;
        before = save.Values.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);
        save.Committing += Inspect;
    }

    /// <summary>The first broken rule, with the commit that broke it.</summary>
    public string? Fault { get; private set; }

    private static WindowBase? Top => UIManager.Existing?.GetTopWindow();

    /// <summary>Another day's challenge keeps no record, so what is spent on it leaves no trace.</summary>
    private static bool IsAtChallenge =>
        Top is DailyChallengeWindow || MainSceneManager.Existing is { isInGameScene: true, m_levelController.m_levelModel.type: eLevelType.DailyChallenge };

    private bool GainsSomething => changed.Any(key => IsAmount(key) && Rise(key) > 0);

    private bool RecordsLevel => changed.Any(key => key is PlayerData.LEVEL or PlayerData.LEVEL_RECORD or PlayerData.LEVEL_RECORD_COIN or PlayerData.LEVEL_RECORD_EXWORD);

    public static bool IsAmount(string key) => key.StartsWith(PlayerData.PROP_OWN) || key is Energy or PlayerData.AIRCRAFT_FREE_TIMES;

    private void Inspect(IReadOnlyCollection<string> keys)
    {
        changed = keys;
        if (Fault is null && (BrokenAmount() ?? BrokenPass() ?? BrokenPurchase() ?? BrokenReward()) is { } fault)
        {
            Fault = $"{fault} The commit: {string.Join("; ", keys.Select(key => $"{key} {before.GetValueOrDefault(key)} > {save.Values.GetValueOrDefault(key)}"))}";
        }

        foreach (var key in keys)
        {
            before[key] = save.Values.GetValueOrDefault(key);
        }

        foundBefore.Clear();
        foundBefore.UnionWith(Answers.Where(answer => answer.isAnswer));
    }

    private static List<AnswerData> Answers => MainSceneManager.Existing?.m_levelController?.m_levelModel?.m_answers ?? [];

    private string? BrokenAmount() => changed.Any(key => save.Values.GetValueOrDefault(key) is long and < 0) ? "A negative amount is saved." : null;

    private string? BrokenPass()
    {
        if (Rise(PlayerData.LEVEL) == 0)
        {
            return changed.Contains(PlayerData.CHIEF_POINT) || Rise(SafeBox) > 0 ? "A part of a pass is saved without the pass." : null;
        }

        var passed = LevelCSVData.Get.getInfoByID(PlayerData.Get.Level - 1)!;
        var gems = PlayerData.Get.SwitchReword(passed.rewards).GetValueOrDefault(ePropType.Gems);
        return Rise(PlayerData.LEVEL) != 1 ? "The level moved by other than one."
            : Rise(Gems) < gems || !(changed.Contains(PlayerData.CHIEF_POINT) || changed.Contains(PlayerData.CHIEf_LEVEL)) ? "A pass is saved without its rewards."
            : save.GetString(PlayerData.LEVEL_RECORD).Length > 0 ? "A passed level's cells are still saved."
            : null;
    }

    private string? BrokenPurchase() =>
        Rise(Gems) < 0 && !changed.Any(key => key.StartsWith(PlayerData.BUILDING_LEVEL_) || key == "MAKE_CAKE_DATA") ? "Gems are spent on nothing."
        : Rise(Gems) >= 0 && HallBuildings.Any(changed.Contains) ? "An upgrade is saved without its price."
        : Rise(Coins) < 0 && Rise(Energy) <= 0 && !RecordsLevel && !IsAtChallenge ? "Coins are spent on nothing."
        : Hints.Any(key => Rise(key) < 0) && !RecordsLevel && !IsAtChallenge ? "A hint is spent on nothing."
        : Rise(Energy) < 0 && !changed.Contains("LastInLevel") ? "Energy is spent on nothing."
        : null;

    private string? BrokenReward()
    {
        var isClaimed = ClaimMarks.Any(key => Rise(key) > 0) || Rise(SafeBox) < 0 || Rise(PlayerData.EXWORD_COUNT) < 0 || changed.Contains(PlayerData.LAST_SIGN_TIME);

        // The cube holds the input while its letters land, on cells that were saved beforehand.
        var isWonOnTheBoard = Top is LevelWindow && UIEvents.IsEnabled && !IsAtChallenge && Rise(Gems) > 0;
        return isClaimed && !GainsSomething ? "A reward is marked as taken, but not given."
            : isWonOnTheBoard && !RecordsLevel && !SpellsWordSavedAhead() ? "A gem is paid that a restart would offer again."
            : null;
    }

    /// <summary>
    /// A word can be spelt while hints and other words are opening its last cells. The record then holds it already, and the
    /// word may even count as found by the end of the frame, when another word's cells finish opening.
    /// </summary>
    private bool SpellsWordSavedAhead()
    {
        var level = MainSceneManager.Get.m_levelController!.m_levelModel;
        var savedCells = UIHelp.StringToIntList(save.GetString(PlayerData.LEVEL_RECORD), ',');
        return changed.Contains(PlayerData.ACHIEVEMENT_DATA)
            && level.m_answers.Exists(answer => !foundBefore.Contains(answer) && answer.CellsIn(level.m_frameData).All(cell => savedCells.Contains(cell.Code)));
    }

    private long Rise(string key) => !changed.Contains(key) ? 0
        : key == PlayerData.AIRCRAFT_FREE_TIMES ? PlaneTimeLeft(save.Values) - PlaneTimeLeft(before)
        : save.Values.GetValueOrDefault(key) is long now ? now - (before.GetValueOrDefault(key) as long? ?? StartingValues.GetValueOrDefault(key))
        : 0;

    /// <summary>
    /// The free plane time is saved as the seconds that were left when it was recorded, and runs down from then on, also while the
    /// game is closed. So a grant can save fewer seconds than the record held, when most of them have run out since.
    /// </summary>
    private static long PlaneTimeLeft<TValue>(IReadOnlyDictionary<string, TValue> values)
    {
        var recorded = values.GetValueOrDefault(PlayerData.AIRCRAFT_FREE_TIMES) as long? ?? 0;
        var since = long.TryParse(values.GetValueOrDefault(PlayerData.LAST_RECORD_AIRCRAFT_TIME) as string, out var ticks) ? ticks : 0;
        var passed = since == 0 ? 0 : (long)TimeSpan.FromTicks(Time.Now.Ticks - LocalClock.NotAfterNow(since)).TotalSeconds;
        return Math.Max(0, recorded - passed);
    }
}
