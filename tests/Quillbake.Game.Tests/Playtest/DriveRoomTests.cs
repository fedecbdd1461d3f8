/*
 * Checks commands that act on the restaurant room or report on it: taps with their sounds, the
 * wheel, the network and the opened links. A test opens the scene, makes a driver and compares its
 * JSON answers with the state of the game or device. Asking for sounds also changes what the next
 * answer holds, so the order of those calls is part of the test.
 */
using System.Text.Json.Nodes;
using Quillbake.Game.Tests.Scenarios.Restaurant;
using Quillbake.Playtest.Drive;

namespace Quillbake.Game.Tests.Playtest;

public sealed class DriveRoomTests : RestaurantScenario
{
    private const string OnTheCarpet = "330 760";

    [Fact]
    public void ATapOnABuildingIsTakenAndItsSoundTellsTheVolumeOfTheSettings()
    {
        Open(() => GameLocalDataController.SetGameSoundEffectVolume(0.25f));
        StopTheChef();
        var driver = new Driver(Game);
        driver.Value("sounds");

        Assert.False((bool)driver.Value($"tap {OnTheCarpet}")!["ignored"]!);
        Game.Wait(0.1);
        var click = Clicks(driver).Single();
        Assert.Equal(0.25f, (float)click["volume"]!);
        Game.Wait(5);
        // The ended click is listed one last time with "playing" false, and that answer drops it,
        // so the call after this one finds none.
        Assert.False((bool)Clicks(driver).Single()["playing"]!);
        Assert.Empty(Clicks(driver));
    }

    private static List<JsonNode> Clicks(Driver driver) =>
        [.. driver.Value("sounds")!.AsArray().Where(sound => (string?)sound!["clip"] == "common_click_building").Select(sound => sound!)];

    [Fact]
    public void TheWheelZoomsTheRoomOnlyWhileTheMiddleButtonIsHeld()
    {
        Open();
        var driver = new Driver(Game);
        driver.Value("wheel 1 360 640");
        Assert.Equal(1, Scene.Node.LocalScale.X);

        // Four wheel steps are sent in all, but only the one between this press and its release
        // counts: the scale goes from 1 to 1.1.
        driver.Value("down 360 640 middle");
        driver.Value("wheel 1");
        driver.Value("up middle");
        driver.Value("wheel 1");
        Game.Wait(0.1);
        Assert.Equal(1.1, Scene.Node.LocalScale.X, 0.001);
    }

    [Fact]
    public void TheNetworkSwitchesDuringTheRunAndTheLinksThatOpenAreListed()
    {
        Settings = Settings with { InfoPage = "https://a.test/info" };
        Open();
        var driver = new Driver(Game);
        Assert.Equal("{\"online\":false}", driver.Value("network off")!.ToJsonString());
        Assert.False(Device.IsOnline);
        driver.Value("network on");
        Assert.True(Device.IsOnline);

        Game.Click("MainWindow/btn_setting");
        Game.Click("btn_selectPrivacy");
        Assert.Equal("[\"https://a.test/info\"]", driver.Value("links")!.ToJsonString());
    }
}
