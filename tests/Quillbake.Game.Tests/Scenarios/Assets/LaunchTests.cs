/*
 * Drives the game from launch to the main scene and checks what a start does: files in the data
 * folder, login days, time away, the start window, damaged bundles, atlas choice and the second
 * ticker. Tests set up Settings or player data first and then start the game through the base
 * scenario, because the values have to be in place when startup reads them. Most then wait on a
 * window or condition before they assert.
 */
namespace Quillbake.Game.Tests.Scenarios.Assets;

public sealed class LaunchTests : MainSceneScenario
{
    [Fact]
    public void FirstStartReachesTheHomeScreenAndLeavesItsTracesInTheDataFolder()
    {
        EnterMainScene();
        Assert.Contains("MainWindow", Game.Windows);
        Assert.Matches("^[0-9a-f]{32}$", Save.GetString("serverId"));
        Assert.All(new object?[] { GameData.AdsData, GameData.CameraPositionData, GameData.TweenCuveData }, Assert.NotNull);
        Game.Wait(1);
        Stop();

        Assert.Contains("show_loading_first", ReadDataFile("analytics.jsonl"));
        Assert.Contains("2027-03-11T12:00:00", ReadDataFile("notifications.json"));
        Assert.Contains("scr_home, show_from, splash", ReadDataFile(DLog.FileName));
    }

    [Fact]
    public void ALoginCountsOncePerDayAndNotWhenTheClockIsSetBack()
    {
        // Each entry is the hours away and the login days expected afterwards. Measured from the
        // first entry the clock stands at 1, 25, -23, 49 and 73 hours, so the jump back adds
        // nothing and the 72 hours add one day, not three.
        EnterMainScene();
        (int Hours, int Days)[] visits = [(1, 1), (24, 2), (-48, 2), (72, 3), (24, 4)];
        foreach (var (hours, days) in visits)
        {
            ComeBackAfter(TimeSpan.FromHours(hours));
            Assert.Equal((days, days == 4), (AnalyticsData.TotleLoginDays, AnalyticsData.IsDoneKey(eAnyEventKey.user_active_7d)));
            // Date plus 36 hours is noon of the following day. Single also proves that a return
            // replaces the pending reminder instead of adding another.
            Assert.Equal(Time.Now.Date.AddHours(36), Assert.Single(Device.Notifications.Scheduled).FireTime);
        }
    }

    [Fact]
    public void TimeAwayIsTakenOffTheFreePlaneOnce()
    {
        EnterMainScene(() => Player.SetPropOwnCount(ePropType.AircraftTime, 3600));
        ComeBackAfter(TimeSpan.FromMinutes(30));
        ComeBackAfter(TimeSpan.Zero);
        // 3600 less 30 minutes is 1800, with ten seconds allowed for play. If the second return
        // took the same absence off again, about 0 would be left.
        Assert.InRange(Player.aircraftFreeTimes, 1790, 1800);
    }

    [Fact]
    public void StartWindowWaitsForItsButtonAndADoubleClickLoadsOnce()
    {
        Settings = Settings with { IsAutoLogin = false };
        Start();
        Game.Until("btn_login");
        Assert.Equal(Save.GetString("serverId"), Game.Text("InputField"));
        // The empty entry between the bars is passed over and nothing after "coin" takes effect,
        // which is why Level ends at 3 and not 9.
        LoginWindow.RunCommands("ChefLevel,2||Level,3|coin|Level,9");

        var login = World.FindComponent<LoginWindow>()!;
        login.OnClickLogin();
        // Taken between the two clicks, so that the later Assert.Same can tell whether the second
        // click made a new loader.
        var loader = GameSceneManager.Get.loader;
        login.OnClickLogin();
        Game.Until(() => IsInMainScene);

        Assert.Same(loader, GameSceneManager.Get.loader);
        Assert.Equal((2, 3), (Player.ChefLevel, Player.Level));
    }

    [Theory]
    [InlineData("configdata", "Fail to load asset bundle", "is not exist!")]
    [InlineData("ui/window/main", "Fail to load asset bundle", "is not exist!")]
    [InlineData("scene/game", "Fail to load scene bundle")]
    public void DamagedUpdateIsReportedOnScreenAndTheNextStartDoesWithoutIt(string bundle, params string[] errors)
    {
        Array.ForEach([.. errors, "cannot start"], ExpectError);
        Settings = Settings with { useHotUpdate = true };
        GeneralUtils.Write(Path.Combine(DataFolder, "Assets", bundle), "not a bundle", FileMode.Create);
        Start();

        Game.Until("btn_quit");
        Assert.Contains(bundle, Game.Text("txt_failure"));
        Game.Tap("btn_quit");
        Assert.True(Engine.Current.IsQuitRequested);

        // The data folder is not repaired here, so reaching MainWindow shows that the damaged file
        // no longer stops a start.
        Restart();
        Game.Until(() => Game.Windows.Contains("MainWindow"));
    }

    [Fact]
    public void MainSceneStartedDirectlyWaitsForItsTables()
    {
        Start();
        // No loader runs on this path, so the scene's bundle has to be opened by hand before the
        // scene can load.
        Bundle.Open(GeneralUtils.PackagedPath + "scene/game");
        Scenes.Load("Game");
        Game.Until(() => Manager.isInit);

        Assert.Null(GameSceneManager.Get.loader);
        Assert.NotEmpty(Player.DailyTaskDataMap);
        Game.Until(() => Game.Windows.Contains("MainWindow"));
    }

    [Theory]
    [InlineData(1, false, "1 2 0")]
    [InlineData(3, true, "1 3 4")]
    [InlineData(5, true, "1 5")]
    public void PreloadedAtlasesFollowTheRestaurant(int level, bool isTidy, string atlases)
    {
        Start();
        (Player.RestaurantLevel, Player.IsScene0LevelUpDone) = (level, true);
        if (isTidy)
        {
            Player.IsCakeAreaMaskOpen = true;
        }

        Assert.Equal(atlases.Split(' ').Select(id => "atlas/scene_" + id), new MainSceneLoader().Bundles.Where(name => name.StartsWith("atlas/scene_")));
    }

    [Fact]
    public void TickerKeepsToWholeSecondsAndDropsThoseItMissed()
    {
        EnterMainScene();
        var ticker = GameMainController.Get;
        var mark = ticker.m_timeRecord;
        Game.Wait(3.25);
        // The record moves in whole seconds: if 3.75 seconds have passed since the mark, it has
        // moved by 3.
        Assert.Equal(Math.Floor(Time.Real - mark), ticker.m_timeRecord - mark, 6);

        ticker.IsEnabled = false;
        Game.Wait(5);
        ticker.IsEnabled = true;
        Game.Host.PlayFrames();
        // After the gap the record jumps to the present time and does not work through the five
        // missed seconds one by one.
        Assert.Equal(Time.Real, ticker.m_timeRecord);
    }
}
