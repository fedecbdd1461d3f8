/*
 * Sends the driver single command lines and compares its answers with what happened on a small
 * panel or in the game. The constructor starts the game and builds a panel with one counting
 * button, so a test can prove by the count whether a tap arrived. Cover lays a hit area over that
 * panel for the tests of blocked input. Value and Error pass the line on and also fail the test
 * when the answer's "ok" is not the expected one.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillbake.Game.Tests.Scenarios;
using Quillbake.Playtest.Drive;

namespace Quillbake.Game.Tests.Playtest;

/// <summary>The commands, tried on a panel of the test's own that lies above the game.</summary>
public sealed class DriverTests : Scenario
{
    private readonly Driver driver;
    private readonly Node panel;
    private int clicks;

    public DriverTests()
    {
        driver = new Driver(Start());
        panel = Node.Create("Panel(Clone)");
        World.Keep(panel);
        panel.Add<Canvas>().SortingOrder = 100_000;
        // Taps on this panel keep working while the game has its input switched off, so the tests
        // need not wait for that.
        panel.Add<HitReceiver>().IgnoresInputSwitch = true;

        // The button hangs in a frame so that paths can skip a level. Its centre lies 500 above
        // the middle of a 720 by 1280 screen, which is the point 360, 140 from the top left; half
        // its size off that gives the rect 260, 100, 200, 80.
        var button = Node.Create("btn_count", Node.Create("frame", panel));
        (button.AnchoredPosition, button.Size) = (new(0, 500), new(200, 80));
        var label = button.Add<Label>();
        button.Add<Button>().Clicked += () => label.Text = $"{++clicks} clicks";
    }

    [Fact]
    public void TapsByPathAndByPointFromTheTopLeftGoThroughHitTesting()
    {
        // The typed path leaves out "frame" and the "(Clone)" of the panel's name; the answer
        // gives each parent but still no "(Clone)".
        Assert.Equal("Panel/frame/btn_count", (string?)Value("tap Panel/btn_count")!["takenBy"]);
        Value("tap 360 140");
        Assert.Equal("2 clicks", (string?)Value("text btn_count"));
        Assert.Equal("[260,100,200,80]", Value("tree Panel/btn_count")![0]!["rect"]!.ToJsonString());

        // The count stays at 2 below because the cover, not the button, is hit from here on.
        Cover();
        var covered = Value("tap btn_count")!;
        Assert.Equal(("Panel/cover", true), ((string?)covered["hit"], (bool)covered["ignored"]!));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ATapOnALabelIsTakenByTheButtonAboveItAndOneOnNothingIsIgnored()
    {
        var caption = Node.Create("caption", panel.Find("btn_count")!);
        (caption.AnchoredPosition, caption.Size) = (Vector2.Zero, new(100, 40));
        caption.Add<Label>().Text = "Count";

        // The label is what the point hits, but it has no click of its own, so the button above it
        // in the tree takes the tap.
        var onLabel = Value("tap Panel/caption")!;
        Assert.Equal(("Panel/frame/btn_count/caption", "Panel/frame/btn_count", false), ((string?)onLabel["hit"], (string?)onLabel["takenBy"], (bool)onLabel["ignored"]!));
        Assert.Equal(1, clicks);
        // This point is near the bottom left corner, where the panel has nothing to hit.
        Assert.True((bool)Value("tap 5 1275")!["ignored"]!);
    }

    [Fact]
    public void TheTreeTellsOpacityThroughGroupsWhetherANodeShowsAndASlidersValue()
    {
        var frame = panel.Find("frame")!;
        var group = frame.Add<Group>();
        group.Alpha = 0.5f;
        panel.Find("btn_count")!.Get<Label>()!.Alpha = 0.5f;
        var slider = Node.Create("volume", frame);
        (slider.AnchoredPosition, slider.Size) = (new(0, 300), new(200, 20));
        slider.Add<Slider>().Value = 0.25f;

        var button = Value("tree btn_count")![0]!;
        // Opacity multiplies down the tree: 0.5 of the group times 0.5 of the label is 0.25.
        Assert.Equal((0.25f, true), ((float)button["opacity"]!, (bool)button["shows"]!));
        Assert.Equal(0.25f, (float)Value("tree Panel/volume")![0]!["value"]!);

        group.Alpha = 0;
        Assert.False((bool)Value("tree btn_count")![0]!["shows"]!);
    }

    [Fact]
    public void TheRightButtonIsNotTheLeft()
    {
        AppController.Get.appModel = eAppMode.SIMULATION;
        var logger = Node.Create("DLog").Add<DLog>();
        // Without a named button, "down" and "up" mean the left one. The same point is pressed
        // twice, so only the button can make the difference.
        Value("down 5 5");
        Value("up");
        Assert.False(logger.IsShowUI);

        Value("down 5 5 right");
        Value("up right");
        Assert.True(logger.IsShowUI);
    }

    /// <summary>
    /// The kind follows the key, not the look of the typed value: the sign time is all digits and
    /// yet stored as text. Quotes round a value are taken off before it is stored, so the name
    /// becomes 1234.
    /// </summary>
    [Theory]
    [InlineData("Power", "37", "integer")]
    [InlineData("gameMusicVolume", "0.5", "real")]
    [InlineData(PlayerData.LAST_SIGN_TIME, "638000000000000000", "text")]
    [InlineData(PlayerData.PLAYER_NAME, "\"1234\"", "text")]
    public void SetWritesAKeyWithTheKindThatTheGameReadsThere(string key, string typed, string kind)
    {
        Value("until MainWindow/btn_level");
        var stored = Value($"set {key} {typed}")!;
        var text = typed.Trim('"');
        Assert.Equal(kind, (string?)stored["kind"]);
        Assert.Equal(text, Convert.ToString(Save.Values[key], CultureInfo.InvariantCulture));
        // The value is read back through the game's own properties as well, since a key stored
        // with the wrong kind could look right in the save and still not reach the game.
        Assert.Equal(text, key switch
        {
            "Power" => $"{PlayerData.Get.Power}",
            "gameMusicVolume" => $"{GameLocalDataController.GetGameMusicVolume()}",
            PlayerData.LAST_SIGN_TIME => $"{PlayerData.Get.LastSignTime}",
            _ => PlayerData.Get.PlayerName,
        });
    }

    [Fact]
    public void UntilWaitsForACoverToGoAndNamesItWhenItStays()
    {
        var cover = Cover();
        // The cover stays for the whole half second, so the wait fails and its error must name
        // what is in the way.
        Assert.Contains("Panel/cover", Error("until btn_count 0.5"));

        // The cover goes after one second of game time, so this only passes if "until" lets the
        // game run on while it waits.
        cover.Get<HitArea>()!.RunAfter(1, () => cover.IsActive = false);
        Value("until btn_count");
        Assert.False(cover.IsActive);
    }

    [Fact]
    public void ABadCommandIsAnsweredAndTheNextOneWorks()
    {
        Value("until MainWindow/btn_level");
        // These lines cover unknown commands, missing or unreadable arguments, numbers out of
        // range and paths that match nothing. "btn_count[1]" fails with a single such button, as
        // the index counts from 0. Each must come back as an error in the answer; an exception
        // would end the test.
        Assert.All(
            ["dance", "wait", "wait soon", "wait -1", "clock 1e300", "down 5", "tap Panel/nothing", "tap btn_count[1]", "text Panel/frame/frame",
             "down 5 5 thumb", "up thumb", "wheel lots", "network maybe", "set Power lots", "set", "spell ab 0"],
            line => Assert.NotEmpty(Error(line)));

        var before = Game.Host.Now;
        Value("clock -3600");
        // The times are equal to the tick, so the command must move the clock without playing any
        // frames.
        Assert.Equal(before.AddHours(-1), Game.Host.Now);
    }

    private Node Cover()
    {
        // Being the panel's last child, the cover lies above the frame and its button, and at the
        // panel's size it leaves no gap.
        var cover = Node.Create("cover", panel);
        cover.Size = panel.Size;
        cover.Add<HitArea>();
        return cover;
    }

    private JsonNode? Value(string line) => driver.Value(line);

    private string Error(string line) => driver.Error(line);
}
