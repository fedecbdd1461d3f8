/*
 * Checks the upgrades of the restaurant, from buying single steps to the final tier, and that they
 * end properly when they are interrupted or lack their art. Some scenarios buy through the upgrade
 * window. Others set the building level themselves and then post BUILDING_LEVEL_UP, which plays
 * the animation for the level already stored. Restarts show whether the room built from the save
 * matches, and AssertTier decides what a tier looks like for each kind of building.
 */
namespace Quillbake.Game.Tests.Scenarios.Progression;

public sealed class UpgradeTests : ProgressionScenario
{
    private const string UpgradeButton = "MainWindow/btn_buildingUp";

    /// <summary>
    /// The numbers 1 to 8 are the building types of the hall, and the door is added separately
    /// where it matters.
    /// </summary>
    private static IEnumerable<eBuildingType> HallBuildings => Enumerable.Range(1, 8).Select(type => (eBuildingType)type);

    private static Node Restaurant => Manager.Node;

    [Fact]
    public void TapsAloneTakeTheRestaurantThroughEveryUpgradeAndARestartShowsTheSameRoom()
    {
        // Ample gems and a high chef level keep price and rank from blocking a step.
        EnterRestaurant(gems: 100_000, () => (Player.ChefLevel, Player.IsAppraise) = (31, true));
        var (gems, coins) = (Gems, Player.CoinNumber);

        for (var level = 2; level <= 5; level++)
        {
            // The steps listed under one restaurant level are those that lead to the next, so the
            // first round buys the steps of level 1 and reaches level 2.
            foreach (var step in BuildingCSVData.Get.FindAll(step => step.restaurant_lv == level - 1))
            {
                var before = LookOf((eBuildingType)step.type);
                Game.Click(UpgradeButton);
                DoubleClick($"BuildingUpWindow/{step.building_name}/btn_buy");
                AwaitControls();

                // The column is called cost_coins, but the price is taken from the gems.
                gems -= step.cost_coins;
                Assert.Equal(gems, Gems);
                // No sprite of the old look may remain, which shows that the building has really
                // changed.
                Assert.Empty(before.Intersect(LookOf((eBuildingType)step.type)));
            }

            // The last purchase alone does not raise the restaurant. That happens with the next
            // opening of the upgrade window, which brings the chest first and then the level-up
            // window.
            Assert.Equal(level - 1, Player.RestaurantLevel);
            Game.Click(UpgradeButton);
            OpenChest();
            Game.Until("ResturantLevelUpWindow/btn_play");
            Assert.Equal($"Restaurant upgraded to lv.{level}", Game.Text("ResturantLevelUpWindow/txt_info"));
            Game.Click("ResturantLevelUpWindow/btn_play");
            AwaitControls();
        }

        // The player starts at level 1, so only the rewards for higher levels were paid on the
        // way.
        var rewards = Restaurant_rewardsCSVData.Get.FindAll(row => row.level > 1).SelectMany(row => RewardItem.Parse(row.rewards));
        Assert.Equal(coins + rewards.Where(item => item.Type == ePropType.Coin).Sum(item => item.Count), Player.CoinNumber);
        Game.Click(UpgradeButton);
        Game.Until("BuildingUpWindow/trans_allDone");

        AssertTopTier();
        ComeBackAfter(TimeSpan.Zero);
        Game.Wait(0.5);
        AssertTopTier();
    }

    [Fact]
    public void AStepBoughtJustBeforeQuittingStandsInTheRoomAndIsTickedOffAtTheNextOpening()
    {
        // Sixty gems are exactly the price of the tables, so none are left for the carpet further
        // down.
        EnterRestaurant(gems: 60, () => Player.ChefLevel = 1);
        Game.Click(UpgradeButton);
        Game.Click("BuildingUpWindow/Tables/btn_buy");
        // Restarts right after the click, without waiting for the animation, so the new tables can
        // only come from the save.
        ComeBackAfter(TimeSpan.Zero);

        Assert.Equal(0, Gems);
        Assert.All(ModelsOn(eBuildingType.Tables), model => Assert.StartsWith("Tables_Level_2", model.Name));
        Game.Click(UpgradeButton);
        // The finished step is shown once more with its tick and then leaves the list, which is
        // why its absence is checked only after the floor has appeared.
        Game.Until("BuildingUpWindow/Tables/img_complete");
        Assert.Equal("15%", Game.Text("BuildingUpWindow/txt_barInfo"));

        Game.Until("BuildingUpWindow/Floor/btn_go");
        Assert.False(Game.Shows("BuildingUpWindow/Tables"));
        Assert.Equal("Chef Lv.2", Game.Text("BuildingUpWindow/Floor/txt_ulockTip"));

        Game.Click("BuildingUpWindow/Carpet/btn_buy");
        Game.Click("CoinTipWindow/btn_close");
        Game.Click("BuildingUpWindow/btn_close");
        AwaitControls();
        // Closing the offer for more gems must leave the carpet at its old level.
        Assert.Equal(1, Player.GetBuidlingLevel(eBuildingType.Carpet));
    }

    [Theory]
    [InlineData(eBuildingType.Tables)]
    [InlineData(eBuildingType.Carpet)]
    [InlineData(eBuildingType.Fences)]
    [InlineData(eBuildingType.Stage)]
    [InlineData(eBuildingType.Wall)]
    [InlineData(eBuildingType.Floor)]
    [InlineData(eBuildingType.Counter)]
    [InlineData(eBuildingType.Bonsais)]
    public void AnUpgradeCutShortByQuittingStandsInTheRoomAtTheNextStart(eBuildingType type)
    {
        EnterRestaurant();
        // The level is stored before the message is posted, since the message carries only the
        // table row and the restart reads the level from the save.
        Player.SetBuildingLevel(type, 2);
        EventManager.Get.PostNotification(SharedEventMsg.BUILDING_LEVEL_UP, BuildingCSVData.Get.Find(step => step.type == (int)type));
        Game.Wait(0.8);
        // Makes sure that the restart really falls into the animation. If the animation were over
        // by now, the scenario would prove nothing.
        Assert.True(Buildings.m_isPlayAnimation);

        ComeBackAfter(TimeSpan.Zero);
        AwaitControls();
        AssertTier(type, 2);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1001, false)]
    public void GoStartsTheNextLevelOrLeavesTheHudUsable(int level, bool starts)
    {
        EnterRestaurant(prepare: () => (Player.Level, Player.LastSignTime) = (level, Time.Now.Ticks));
        Game.Click(UpgradeButton);
        // The second click must neither start a second level nor block the first.
        DoubleClick("BuildingUpWindow/Tables/btn_go");

        if (starts)
        {
            Game.Until("LevelWindow/btn_set");
        }
        else
        {
            // For level 1001 no level starts, so the HUD must come back by itself.
            AwaitControls();
        }
    }

    [Theory]
    [InlineData(eBuildingType.Counter, "Counter_Level_9")]
    [InlineData(eBuildingType.Carpet, "carpet_9")]
    [InlineData(eBuildingType.Wall, "WallLei0")]
    [InlineData(eBuildingType.Floor, "floor_8")]
    public void AnUpgradeWhoseArtIsMissingIsLoggedAndStillEnds(eBuildingType type, string missing)
    {
        // Both errors have to be announced before they are logged, because an unexpected error
        // fails the scenario.
        ExpectError(missing);
        ExpectError("_9]");
        EnterRestaurant();

        Player.SetBuildingLevel(type, 9);
        EventManager.Get.PostNotification(SharedEventMsg.BUILDING_LEVEL_UP, BuildingCSVData.Get.Find(step => step.type == (int)type));
        AwaitControls();
        // The missing art is met a second time when the room is built from the save, and entering
        // must still succeed.
        ComeBackAfter(TimeSpan.Zero);
        AwaitControls();
    }

    [Theory]
    [InlineData("no framing of Counter")]
    [InlineData("no anchor for Counter")]
    public void AnUpgradeWithNowhereToGoOrToStandIsLoggedAndStillEnds(string missing)
    {
        ExpectError(missing);
        EnterRestaurant();
        if (missing.Contains("framing", StringComparison.Ordinal))
        {
            // Without a framing the camera has no position to move to for this building.
            GameData.CameraPositionData!.bCameraPositions.RemoveAll(framing => framing.type == eBuildingType.Counter);
        }
        else
        {
            // Anchors are looked up by their tag, so clearing it leaves the counter with no place
            // to stand.
            Buildings.GetBuidlingTags(eBuildingType.Counter).ForEach(anchor => anchor.Tag = "");
        }

        Player.SetBuildingLevel(eBuildingType.Counter, 2);
        EventManager.Get.PostNotification(SharedEventMsg.BUILDING_LEVEL_UP, BuildingCSVData.Get.Find(step => step.type == (int)eBuildingType.Counter));
        AwaitControls();
    }

    [Fact]
    public void TheFirstDaysStageUpgradeIsReportedOnceForGood()
    {
        const string firstStage = "\"event\":\"grt_1d_upgrade_stage1\"";
        EnterRestaurant();
        var stage = BuildingCSVData.Get.Find(step => step.type == (int)eBuildingType.Stage);
        // The stage is upgraded to 2 and to 3 with a restart after each, so the memory of having
        // reported it must be kept in the save.
        for (var level = 2; level <= 3; level++)
        {
            Player.SetBuildingLevel(eBuildingType.Stage, level);
            EventManager.Get.PostNotification(SharedEventMsg.BUILDING_LEVEL_UP, stage);
            AwaitControls();
            ComeBackAfter(TimeSpan.Zero);
            AwaitControls();
        }

        // Each service that hears it writes a line of its own.
        var services = ReadDataFile("analytics.jsonl").Split('\n').Where(line => line.Contains(firstStage, StringComparison.Ordinal))
            .Select(line => line[..line.IndexOf("\"event\"", StringComparison.Ordinal)][(line.IndexOf("\"sink\"", StringComparison.Ordinal))..]).ToList();
        // Each entry is the part of a line from its sink up to the event, so it names one service.
        // A service that reported twice would appear twice and differ from the distinct list.
        Assert.NotEmpty(services);
        Assert.Equal(services.Distinct(), services);
    }

    [Fact]
    public void AnUpgradeThatALevelInterruptsStillEnds()
    {
        EnterRestaurant();
        Player.SetBuildingLevel(eBuildingType.Floor, 2);
        EventManager.Get.PostNotification(SharedEventMsg.BUILDING_LEVEL_UP, BuildingCSVData.Get.Find(step => step.building_name == "Floor"));
        // The level is started in the same moment as the upgrade, so the animation goes on behind
        // the level window.
        EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL);
        Game.Until("LevelWindow/btn_set");
        Assert.True(Buildings.m_isPlayAnimation);

        // Leaves time for the animation to finish while the level is still on top, before the
        // return to the restaurant.
        Game.Wait(6);
        GameLevelSwitchWindow.ReturnToMainScene(null);
        AwaitControls();
        // The tables must be fully visible again and not stay faded from the floor upgrade.
        Assert.Equal(1, Game.Find("DiningTables").Get<Group>()!.Alpha);
    }

    [Fact]
    public void TheMessAndTheStoreRoomAreEachClearedOnce()
    {
        // Leaves only the tidy-up story untold, because a told story would already show the tidy
        // room.
        EnterMainScene(() => Player.DoneGuideDialog = [.. Enumerable.Range(1, 99).Except([StoryScene.TidyUp])]);
        var completions = 0;
        Assert.Null(World.FindByTag("Carpet"));
        // Siblings with a lower index are drawn first, so the chef appears in front of the mess.
        Assert.True(Game.Find("BornMess").SiblingIndex < Game.Find("FromChefUp").SiblingIndex, "The mess hides the chef");

        Player.IsScene0LevelUpDone = true;
        Buildings.ShowScene0ToScene1Animation(() => completions++);
        Game.Wait(7);
        // The callback has run once, and the zoom of the room is back to its normal scale.
        Assert.Equal((1, 1), (completions, Restaurant.LocalScale.X));
        Assert.Null(Game.TryFind("BornMess"));
        Assert.NotNull(World.FindByTag("Carpet"));

        Player.IsCakeAreaMaskOpen = true;
        Buildings.ShowCakeAreaUlockAnimation(() => completions++);
        AwaitControls();
        // A short extra wait lets a second, unwanted callback show up in the count.
        Game.Wait(0.1);
        Assert.Equal(2, completions);
        AssertCakeAreaIsOpen();

        ComeBackAfter(TimeSpan.Zero);
        AssertCakeAreaIsOpen();

        // Null for each path means that the mask, the old cabinet, the glass door and the mess are
        // gone from the scene, not just hidden from view.
        void AssertCakeAreaIsOpen() =>
            Assert.All(["CakeAreaMask", "CakeAreaBack/Cabinet", "C_GlassDoor", "BornMess"], path => Assert.Null(Game.TryFind(path)));
    }

    [Fact]
    public void ASaveThatHasToldTheTidyUpButLostItsFlagShowsTheTidyRoomAndTheCarpetBoughtInIt()
    {
        // The story is marked as told, as a playtest that skips it does, while the flag is left unwritten.
        EnterMainScene(() =>
        {
            Player.ChefLevel = 1;
            // Covers exactly 60 for the tables and 50 for the carpet, so both purchases must go
            // through to reach zero.
            Player.SetPropOwnCount(ePropType.Gems, 110);
        });
        AwaitControls();
        Assert.Null(Game.TryFind("BornMess"));

        foreach (var step in (string[])["Tables", "Carpet"])
        {
            Game.Click(UpgradeButton);
            Game.Click($"BuildingUpWindow/{step}/btn_buy");
            AwaitControls();
        }

        Assert.Equal(0, Gems);
        AssertTier(eBuildingType.Carpet, 2);
        ComeBackAfter(TimeSpan.Zero);
        AwaitControls();
        Assert.Null(Game.TryFind("BornMess"));
        AssertTier(eBuildingType.Carpet, 2);
    }

    /// <summary>
    /// Counts only enabled images that have a sprite, so pictures that are switched off or still
    /// empty do not take part in the comparison.
    /// </summary>
    private static List<Image> PicturesOf(eBuildingType type) =>
        [.. Buildings.GetBuidlingTags(type).SelectMany(anchor => anchor.GetAllBelow<Image>()).Where(image => image is { IsEnabled: true, Sprite: not null })];

    private static List<Sprite> LookOf(eBuildingType type) => PicturesOf(type).ConvertAll(image => image.Sprite!);

    private static void AssertTier(eBuildingType type, int level)
    {
        // Carpet, wall and floor change their look by taking sprites from the atlas of the tier,
        // while the other buildings get a new model below their anchors.
        if (type is eBuildingType.Carpet or eBuildingType.Wall or eBuildingType.Floor)
        {
            Assert.NotEmpty(LookOf(type));
            // Compares the sprite object itself with the one in the tier's atlas, because a sprite
            // of the same name may exist in the atlas of another tier.
            Assert.All(LookOf(type), sprite => Assert.Same(UIAtlasHandler.Get.GetSprite(sprite.Name, $"atlas_resturant_{level}"), sprite));
        }
        else
        {
            // Exactly one model may stand on each anchor, so an old tier left beside the new one
            // fails here too.
            Assert.All(Buildings.GetBuidlingTags(type), anchor =>
                Assert.Equal($"{type}_Level_{level}(Clone)", Assert.Single(anchor.Children, child => child.Name.Contains("_Level_")).Name));
        }
    }

    private static void AssertTopTier()
    {
        foreach (var type in HallBuildings.Append(eBuildingType.Door))
        {
            AssertTier(type, 5);
        }

        // The front holds a single child at this tier, so nothing from earlier tiers is left
        // there.
        Assert.Single(Restaurant.Find("FrontTags")!.Children);
        Assert.True(Restaurant.Find("Image_Video")!.Get<VideoPlayer>()!.IsPlaying);
    }
}
