namespace Quillbake.Game.Data.Player;

// Saved numbers that no play can lead to. They name rows and pictures that do not exist, so they are put right before use.
public sealed partial class PlayerData
{
    private const int DaysPerSignWeek = 7;

    /// <summary>The amounts that a first read grants, and which a deleted key would therefore give again.</summary>
    private static readonly string[] GrantedAmountKeys = [PROP_OWN + nameof(ePropType.Coin), PROP_OWN + nameof(ePropType.Gems), PowerKey];

    /// <summary>
    /// Replaces each number that is out of its range by what the good copy of the save holds, or else by the best guess that the
    /// rest of the save allows. The tables must be loaded.
    /// </summary>
    public void RepairSave()
    {
        var afterLastLevel = LevelCSVData.Get.mDataInfoList.Count + 1;
        Saved.Confine(PaidLevelKey, 0, afterLastLevel, 0);
        Saved.Confine(LEVEL, 1, afterLastLevel, Math.Max(1, LastInLevel), rises: true);
        Saved.Confine(CHIEf_LEVEL, 0, Chef_levelCSVData.Get.mDataInfoList.Count, RankEarned(), rises: true);
        Saved.Confine(LAST_SIGN_DAY, 0, DaysPerSignWeek, 1);
        Saved.Confine(LAST_SIGN_REWORD_INDEX, 0, Daily_rewardsCSVData.Get.mDataInfoList[^1].week, 1);
        Saved.Confine(BUIDLING_LEVEL_UP_REWORD, 0, BuildingCSVData.Get.mDataInfoList.Count, 0);
        RepairBuildings();

        // These are written once, as 1, by scenes that do not play again.
        foreach (var key in (string[])[IS_START_GUIDE_DONE, IS_SCENE0_LEVEL_UP_DONE, CakeAreaOpenKey])
        {
            Saved.Confine(key, 1, 1, 1);
        }

        // The tidy-up's dialog is recorded in the frame that sets this flag. A save that has the record without the flag
        // would keep the mess, with the carpet hidden under it, for good.
        if (!IsScene0LevelUpDone && Saved.IntList(DONE_GUIDE_DIALOG).Contains(StoryScene.TidyUp))
        {
            IsScene0LevelUpDone = true;
        }

        Saved.KeepKnown(DishesKey, id => Restaurant_menuCSVData.Get.getInfoByID(id) is not null);
        Saved.KeepKnown(ThemesKey, id => ThemeCSVData.Get.getInfoByID(id) is not null);
        Saved.KeepKnown(GIFT_DATA, id => GiftCSVData.Get.getInfoByID(id) is not null, Saved.RecordSeparator);
        Saved.Confine(ThemeInUseKey, 1, ThemeCSVData.Get.mDataInfoList.Count, 1);

        RepairKinds();

        // Every other number counts something, but for the guests' countdown, which rests at the largest there is.
        var save = SettingsStore.Current;
        foreach (var key in save.Keys.Where(key => key != NextArrivalKey && save.Values[key] is long && !Saved.IsCountValue(save.Values[key])).ToList())
        {
            Saved.ReportDamage(key, $"{save.Values[key]}");
            if (!Saved.TakeGood(key, Saved.IsCountValue))
            {
                RemoveSpoiltCount(key);
            }
        }
    }

    /// <summary>
    /// A value of another kind than the game writes is read as the key's default. The good copy tells the kind where it holds
    /// the key, and the amounts that start with a grant are known to be numbers.
    /// </summary>
    private static void RepairKinds()
    {
        var save = SettingsStore.Current;
        foreach (var key in save.Keys.Where(key => IsOfAnotherKind(save.Values[key], save.GoodCopy.GetValueOrDefault(key))).ToList())
        {
            Saved.ReportDamage(key, $"{save.Values[key]}");
            Saved.TakeGood(key, _ => true);
        }

        foreach (var key in GrantedAmountKeys.Where(key => save.Values.GetValueOrDefault(key) is { } value and not long))
        {
            Saved.ReportDamage(key, $"{save.Values[key]}");
            if (!Saved.TakeGood(key, Saved.IsCountValue))
            {
                RemoveSpoiltCount(key);
            }
        }

        static bool IsOfAnotherKind(object value, object? good) => good is not null && good.GetType() != value.GetType();
    }

    /// <summary>
    /// Without a copy to tell what it was, a spoilt amount is none, since its default would be the starting grant: a repair must
    /// never give more than the player had. Any other count falls back to its default.
    /// </summary>
    private static void RemoveSpoiltCount(string key)
    {
        if (GrantedAmountKeys.Contains(key))
        {
            SettingsStore.Current.SetInt(key, 0);
        }
        else
        {
            SettingsStore.Current.Delete(key);
        }
    }

    private int RankEarned()
    {
        var level = Level;
        var points = LevelCSVData.Get.FindAll(row => row.ID < level).Sum(row => row.expPoint);
        return Chef_levelCSVData.Get.mDataInfoList.FindLast(rank => rank.points <= points)?.ID ?? 0;
    }

    private void RepairBuildings()
    {
        const int Top = SharedGlobalConstants.TopRestaurantLevel;
        Saved.Confine(RESTAURANT_LEVEL, 1, Top, Math.Min(Top, HallBuildings.Min(GetBuidlingLevel)), rises: true);
        foreach (var (type, key) in BuildingKeys)
        {
            if (HallBuildings.Contains(type))
            {
                Saved.Confine(key, 1, Top, RestaurantLevel, rises: true);
            }
            else
            {
                Saved.Confine(key, 1, Building_cakeCSVData.Get.FindAll(step => step.type == (int)type) is [.., var last] ? last.level + 1 : 1, 1, rises: true);
            }
        }
    }
}
