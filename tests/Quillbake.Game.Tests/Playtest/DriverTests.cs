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
        panel.Add<HitReceiver>().IgnoresInputSwitch = true;

        var button = Node.Create("btn_count", Node.Create("frame", panel));
        (button.AnchoredPosition, button.Size) = (new(0, 500), new(200, 80));
        var label = button.Add<Label>();
        button.Add<Button>().Clicked += () => label.Text = $"{++clicks} clicks";
    }

    [Fact]
    public void TapsByPathAndByPointFromTheTopLeftGoThroughHitTesting()
    {
        Value("tap Panel/btn_count");
        Value("tap 360 140");
        Assert.Equal("2 clicks", (string?)Value("text btn_count"));
        Assert.Equal("[260,100,200,80]", Value("tree Panel/btn_count")![0]!["rect"]!.ToJsonString());

        Cover();
        Assert.Equal("Panel/cover", (string?)Value("tap btn_count"));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void UntilWaitsForACoverToGoAndNamesItWhenItStays()
    {
        var cover = Cover();
        Assert.Contains("Panel/cover", Error("until btn_count 0.5"));

        cover.Get<HitArea>()!.RunAfter(1, () => cover.IsActive = false);
        Value("until btn_count");
        Assert.False(cover.IsActive);
    }

    [Fact]
    public void ABadCommandIsAnsweredAndTheNextOneWorks()
    {
        Assert.All(
            ["dance", "wait", "wait soon", "wait -1", "clock 1e300", "down 5", "tap Panel/nothing", "tap btn_count[1]", "text Panel/frame/frame"],
            line => Assert.NotEmpty(Error(line)));

        var before = Game.Host.Now;
        Value("clock -3600");
        Assert.Equal(before.AddHours(-1), Game.Host.Now);
    }

    private Node Cover()
    {
        var cover = Node.Create("cover", panel);
        cover.Size = panel.Size;
        cover.Add<HitArea>();
        return cover;
    }

    private JsonNode? Value(string line) => Answer(line, isOk: true)["value"];

    private string Error(string line) => (string)Answer(line, isOk: false)["error"]!;

    private JsonNode Answer(string line, bool isOk)
    {
        var answer = JsonNode.Parse(driver.Answer(line))!;
        Assert.True((bool)answer["ok"]! == isOk, answer.ToJsonString());
        return answer;
    }
}
