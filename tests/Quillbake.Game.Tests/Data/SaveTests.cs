/*
 * Guards the player's save: the key and kind of each value, loading with damaged values, and what
 * changes at midnight. WriteEveryValue fills the store through the properties of PlayerData and a
 * few calls that take arguments. The tests then restart or load again and compare the store with
 * the key lists, or read each property to see that nothing breaks. RecordingBackend collects
 * analytics events so that they can be compared in order.
 */
using System.Reflection;
using Quillbake.Platform.Services.Analytics;

namespace Quillbake.Game.Tests.Data;

public sealed class SaveTests : DataTest
{
    /// <summary>
    /// Level records are written and read back with this same level info, so both sides address the
    /// same record.
    /// </summary>
    private static readonly sLevelInfo NormalLevel = sLevelInfo.Creat(eLevelType.Normal, 40, eTimeType.Today);
    /// <summary>
    /// Found by reflection, so a new public property joins these tests by itself. If writing it
    /// stores a new key, that key must be added to one of the lists below.
    /// </summary>
    private static readonly PropertyInfo[] Properties = typeof(PlayerData).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    // Players' saves hold these, so a renamed key or a changed kind of value loses their progress.
    private const string IntegerKeys = """
        level chief_level chief_point restaurant_level building_level_C_Table last_level_up_building buidling_level_up_reword
        CakeBuidlingRewordLevel MenuCollectRewordLevelData prop_own_Coin prop_own_Gems prop_own_RandomTip Power
        aircraftProp_free_times SafeBoxCoin RedPacketNumberData exword_count LastInLevel ThemeUse
        GetRestaurantCustomRefreshLeftTime last_sign_day last_sign_reword_index ContinueSignDays day_clg_mon day_clg_reword_type
        ReataurantTotleSaleMenusData ReataurantTotleSaleMenusRewordLevelData MAKE_CAKE_deco_3 is_buy_nads is_appraise
        is_exword_unlock is_arecraft_unlock IsShowNewThemeTip sound music tost is_start_guide_done is_scene0_level_up_done
        IsCakeAreaMaskOpen IsActivityClicked IsFirstMakeCake level_record_error_num level_record_run_time DailyCLGClockPosition
        """;

    private const string TextKeys = """
        last_login_time last_sign_time LastRecoverPowerTime last_daily_task_start_time last_record_aircraft_time player_name
        Theme Menu done_guide_dialog done_guide_steps day_clg_reword_id MakeCakePhotoInfo gift_data gift_already_buy
        activity_data last_daily_task_start_data achievement_data day_clg_recode MAKE_CAKE_DATA MakeCakeSaleCoinData
        SeatCustomData ReataurantSeatCoinData ReataurantTodaySaleMenus LevelSpinData level_record level_record_coin
        level_record_exword level_record_time
        """;

    [Fact]
    public void EveryValueKeepsItsKeyAndKind()
    {
        WriteEveryValue();
        Restart();

        // Both sides are sorted and compared whole, so an extra key fails as surely as a missing
        // one.
        var keys = Store.Keys.Where(key => !key.StartsWith("analytics_")).Order().ToList();
        // A read with the wrong kind gives back the default, which is how the kind is told. For
        // this to work, WriteEveryValue must not leave an integer of -1 or a text of "?" in the
        // store.
        Assert.Equal(Words(IntegerKeys), keys.Where(key => Store.GetInt(key, -1) != -1));
        Assert.Equal(Words(TextKeys), keys.Where(key => Store.GetString(key, "?") != "?"));
        Assert.Equal(["gameMusicVolume", "gameSoundEffectVolume"], keys.Where(key => Store.GetFloat(key, -1) != -1));
        Assert.Equal($$"""{"count":1,"tick":{{Host.Now.Ticks}}}""", Store.GetString("LevelSpinData"));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("|,;#|")]
    [InlineData("-7")]
    [InlineData("9223372036854775807")]
    [InlineData("99999999999999999999,1,1")]
    [InlineData("""{"menuInfos_key":null,"menus":null}|1#{"menus":null}""")]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void AnyOneDamagedValueLeavesTheRestOfTheSaveUsable(object rubbish)
    {
        // Each key gets a newly written save, so one damaged value is tried at a time. Text also
        // lands under integer keys and numbers under text keys, which covers a wrong kind as well
        // as a wrong value.
        foreach (var key in Words($"{IntegerKeys} {TextKeys}"))
        {
            Store.DeleteAll();
            WriteEveryValue();
            if (rubbish is int number)
            {
                Store.SetInt(key, number);
            }
            else
            {
                Store.SetString(key, (string)rubbish);
            }

            // The game is not restarted between keys, so these collections are emptied by hand to
            // keep the last round's entries out of this one.
            Player.DailyTaskDataMap.Clear();
            Player.DoneGuideDialog.Clear();
            Player.InitPlayerData();
            foreach (var property in Properties)
            {
                // Reading runs the getter, and one that throws on the damaged text fails the test
                // here.
                property.GetValue(Player);
            }

            Player.GetLevelRecord(NormalLevel);
            Player.GetLevelRecordTime(NormalLevel);
            Player.CanRewordReataurantCashBox();
            Player.IsDailyChallengeHavReword();
            Player.OnCompleteAchieveRecode(eAchieveType.PassLevel);

            Assert.Empty(Errors);
            Assert.NotEmpty(UIHelp.StringToIntList(Player.Theme));
            // The key is passed as the message, so a failure names the damaged value. Levels must
            // come back as at least 1 even when -7 was stored.
            Assert.True(Player.Level >= 1 && Player.RestaurantLevel >= 1 && Player.CoinNumber >= 0 && Player.Power >= 0, key);
        }
    }

    [Theory]
    [InlineData("last_sign_time", "junk")]
    [InlineData("Theme", "1,junk")]
    [InlineData("Menu", "2,x")]
    [InlineData("MAKE_CAKE_DATA", "junk|{")]
    [InlineData("achievement_data", "1,2|junk")]
    [InlineData("LevelSpinData", "{junk")]
    public void ASpoiltValueIsTakenFromTheGoodCopy(string key, string rubbish)
    {
        WriteEveryValue();
        Player.AddMenu(2);
        Store.KeepGoodCopy();
        Host.PlayFrames();
        // Taken after the good copy is made, so this is the value that has to return.
        var kept = Store.Values[key];

        Restart();
        Store.SetString(key, rubbish);
        Player.InitPlayerData();
        // Reading each property makes sure the spoilt value has been asked for before the store is
        // compared.
        foreach (var property in Properties)
        {
            property.GetValue(Player);
        }

        // The store itself must be mended, not just the value handed to the game.
        Assert.Equal(kept, Store.Values[key]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void OneWayFlagsIgnoreTheValueWrittenAndSoundSwitchesSetTheirOwnVolume()
    {
        Assert.Equal((true, true, true, false), (Player.IsFirstMakeCake, Player.Music, Player.Tost, Player.IsPlayerNameCreat));

        (Player.IsStartGuideDone, Player.IsFirstMakeCake, Player.Music) = (false, true, false);
        Restart();

        // False was written to IsStartGuideDone and true to IsFirstMakeCake, yet each moves to its
        // final state. Music is an ordinary switch and keeps the false it was given.
        Assert.Equal((true, false, false), (Player.IsStartGuideDone, Player.IsFirstMakeCake, Player.Music));
        // Turning music off drops its own volume to 0 and leaves the sound effects at 1.
        Assert.Equal((0f, 1f), (GameLocalDataController.GetGameMusicVolume(), GameLocalDataController.GetGameSoundEffectVolume()));
    }

    [Fact]
    public void ANewDayIsSeenOnceAndOnlyByAGameThatRunsThroughMidnight()
    {
        SetClock(new DateTime(2027, 3, 31, 23, 58, 0));
        List<DateTime> changes = [];
        // The loop steps the clock one second at a time for four minutes from 23:58, so midnight
        // falls at step 120 and is the one change expected.
        for (var second = 0; second < 240; second++, Host.MoveClock(TimeSpan.FromSeconds(1)))
        {
            if (Player.CheckInNewDay())
            {
                changes.Add(Host.Now);
            }
        }
        Assert.Equal([new DateTime(2027, 4, 1)], changes);

        // Here the clock jumps into the next day instead of running through midnight, so no new
        // day is reported.
        SetClock(new DateTime(2027, 4, 2, 0, 30, 0));
        Assert.False(Player.CheckInNewDay());
    }

    [Fact]
    public void TheSpinCountLastsForOneDay()
    {
        WriteEveryValue();
        Restart();
        // WriteEveryValue adds one spin, and the count outlives a restart on the same day.
        Assert.Equal(1, Player.levelSpinInfo.count);
        RunThroughMidnight();
        Assert.Equal(0, Player.levelSpinInfo.count);
    }

    [Fact]
    public void EarningsAndTheStarsOfAnEndedMonthAreReported()
    {
        var backend = new RecordingBackend();
        Device.AnalyticsBackend = backend;
        AnalyticsEvents.Get.Init();
        // The last day of March, so the midnight below ends both a day and a month.
        SetClock(new DateTime(2027, 3, 31, 12, 0, 0));
        Player.Level = 31;
        Player.InitPlayerData();

        // The 50 coins are reported because they come from a level; the second prop is not, and
        // neither are the 70 coins below.
        Player.AddProp("0,50|6,2", isLevel: true);
        Player.AddProp("0,70");
        Player.RewordAllSeatCakeCoin();
        Player.ChangeDailyChallengeStar(31, isMorning: true, star: 2, month: 3);
        Player.AddReataurantSaleMenu([1, 2]);
        RunThroughMidnight();

        // Claiming cake coins with none waiting is still reported, as 0. The stars of March and
        // the 35 coins earned by dishes 1 and 2 follow once midnight has passed, so the dish sales
        // carry day 2.
        Assert.Equal(
            ["act_coins reward_level 50", "act_coins reward_makecake day_1_0", "act_challenge_star_month month_3 2", "act_coins reward_custom day_2_35"],
            backend.Events);
    }

    private static IEnumerable<string> Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Order();

    /// <summary>
    /// Writing each property back with its own value puts its key in the store even when it holds a
    /// default. Values addressed by a type, a step or a level have no such property, so the calls
    /// after the loop write them.
    /// </summary>
    private static void WriteEveryValue()
    {
        (Player.Level, Player.Power) = (40, 5);
        Player.InitPlayerData();
        foreach (var property in Properties.Where(property => property.CanWrite))
        {
            property.SetValue(Player, property.GetValue(Player));
        }

        Player.SetBuildingLevel(eBuildingType.C_Table, 2);
        Player.AddProp(ePropType.RandomTip, 1);
        Player.SetCakeGoodsUlock(eCakeStepType.deco, 3);
        Player.MakeCakeDataUpdate([CakeInfo.Creat(0)]);
        Player.AddLevelSpinNum();
        Player.SetLevelRecord("101", NormalLevel);
        Player.SetLevelRecordCoin("102", NormalLevel);
        Player.AddLevelRecordExWord("TEA", NormalLevel);
        Player.SetLevelRecordErrorAnswerNum(1, NormalLevel);
        Player.SetLevelRecordTime(Time.Now.Ticks, NormalLevel);
        Player.SetLevelRunTime(9, NormalLevel);
        Player.SetDailyCLGClockPosition(3, NormalLevel);
    }

    private sealed class RecordingBackend : IAnalyticsBackend
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Answers at once on the caller's stack, so Init has its result without waiting for a
        /// frame.
        /// </summary>
        public void CheckDependencies(Action<bool, string> done) => done(true, "ready");

        public void LogEvent(string name, string key, string value) => Events.Add($"{name} {key} {value}");
    }
}
