/*
 * Tests the counters for coins, gems and energy, and the icons that fly to them. Tests build a
 * bare block of widgets, wrap it in a handler, change PlayerData or post a FlyPropData payload,
 * and step through frames. A payload carries two callbacks, which are logged in a shared list; the
 * sender must get both whether a counter takes the payload, ignores it or is destroyed on the way.
 */
namespace Quillbake.Game.Tests.UI;

public sealed class CounterTests : UITest
{
    private readonly List<string> callbacks = [];

    private static PlayerData Player => PlayerData.Get;

    /// <summary>
    /// The counter starts at 400 and the size of the change sets the time: 100 takes half a second,
    /// 101 a full one, 501 two. Falling by 400 to zero takes one second, like a rise in that range.
    /// </summary>
    [Theory]
    [InlineData(500, 0.5)]
    [InlineData(501, 1)]
    [InlineData(901, 2)]
    [InlineData(0, 1)]
    public void CoinsCountToTheirNewAmountWithoutPassingIt(int amount, double seconds)
    {
        var counter = new DiamondsHandler(Block());
        var (least, most) = (Math.Min(400, amount), Math.Max(400, amount));

        Player.CoinNumber = amount;
        var frames = 0;
        for (; Shown(counter) != amount; frames++)
        {
            // Checked on each frame, so an overshoot in either direction fails even if the end
            // value is right.
            Assert.InRange(Shown(counter), least, most);
            PlayFrames();
        }

        Assert.Equal(seconds, frames / 60.0, 0.05);
    }

    [Fact]
    public void ALongNumberWidensTheBlockAndIconsStillLandOnItsIcon()
    {
        var counter = new DiamondsHandler(Block());
        counter.SetOrgPosition(counter.GetIcon().Node.Position);
        PlayFrames(2);
        var before = counter.CoinPosition;

        Player.CoinNumber = 12_345_678;
        Play(2.1);

        Assert.Equal("12 345 678", counter.root.Find("txt_num")!.Get<Label>()!.Text);
        // The block grows by its width beyond 180, and the landing point must move left by the
        // same amount in world units.
        Assert.Equal(Manager.GetWordValue(counter.root.Width - 180), before.X - counter.CoinPosition.X, 0.001);
        Assert.True(counter.root.Width > 180);
    }

    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(1, 5, false)]
    [InlineData(2, 5, false)]
    [InlineData(2, 3, true)]
    public void EachCallbackRunsOnceWhoeverTakesThePayload(int counters, int icons, bool isTagFly)
    {
        var handlers = Enumerable.Range(0, counters).Select(_ => new DiamondsHandler(Block())).ToList();

        Payload(ePropType.Coin, icons).SetIsTagFly(isTagFly).Post();
        // With no counter or no icons nothing can land, so both callbacks run during Post.
        // Otherwise neither may run yet.
        Assert.Equal(counters * icons == 0 ? 2 : 0, callbacks.Count);
        Play(1.3);

        // Two counters receive the same payload, but the sender still hears once from each
        // callback, and no flying icon is left behind.
        Assert.Equal(["first", "last"], callbacks);
        Assert.Empty(Manager.UITopRoot.Children);
        // Keeps the handlers reachable until the checks are done.
        GC.KeepAlive(handlers);
    }

    [Fact]
    public void ALaterPayloadDoesNotSwallowAnEarlierOnesCallback()
    {
        var counter = new PropAddHandler(Block(), ePropType.Gems);

        Player.AddProp(ePropType.Gems, 30);
        Payload(ePropType.Gems, 5).Post();
        Play(0.3);
        // The 30 gems are already in the player data, but the number waits for the icons and still
        // shows the old 200.
        Assert.Equal(200, Shown(counter));
        Payload(ePropType.Gems, 5).Post();
        Play(2);

        Assert.Equal(2, callbacks.Count(name => name == "last"));
        // Besides the amount, the icon must be back at its normal scale after two overlapping
        // flights.
        Assert.Equal((230, 1f), (Shown(counter), counter.GetIcon().Node.LocalScale.X));
    }

    [Fact]
    public void ACounterDestroyedInMidFlightStillAnswersTheSender()
    {
        var counter = new PropAddHandler(Block(), ePropType.Gems);
        Payload(ePropType.Gems, 5).Post();

        counter.OnDestory();
        counter.root.Destroy();
        Play(2);

        Assert.Equal(["first", "last"], callbacks);
    }

    [Fact]
    public void CountersIgnoreOtherTypesAndFlightsWhileSwitchedOff()
    {
        var counter = new PropAddHandler(Block(), ePropType.Gems);

        Payload(ePropType.AllTip, 1).Post();
        counter.SetAddCoinFlyEnable(false);
        Payload(ePropType.Gems, 1).Post();

        Assert.Empty(Manager.UITopRoot.Children);
        // Two payloads with two callbacks each, answered at once because no icon flies.
        Assert.Equal(4, callbacks.Count);
    }

    [Fact]
    public void EnergySaysFullOrCountsDownToTheNextPoint()
    {
        var counter = new PowerHandler(Block());
        var info = counter.root.Find("txt_info")!.Get<Label>()!;
        Assert.Equal("Full", info.Text);

        Player.Power = 3;
        Player.m_lastRecoverTime = (float)Time.Real;
        Play(1.5);
        counter.OnEverySecondRefresh();

        // Of the ten minutes to the next point 1.5 seconds are gone; the 598.5 left show as 09:58.
        Assert.Equal("09:58", info.Text);
    }

    private static int Shown(DiamondsHandler counter) => int.Parse(counter.root.Find("txt_num")!.Get<Label>()!.Text.Replace(" ", ""));

    /// <summary>
    /// The handlers look these children up by name, and the widening test relies on the width of
    /// 180.
    /// </summary>
    private static Node Block()
    {
        var block = Widget<Image>("block", Manager.UIRoot, new(180, 72), new(200, 560)).Node;
        Widget<Image>("img_icon", block, new(64));
        Widget<Label>("txt_num", block, new(90, 40));
        Widget<Label>("txt_info", block, new(90, 40));
        return block;
    }

    private FlyPropData Payload(ePropType type, int icons) =>
        FlyPropData.Creat(Vector3.Zero, icons, type).RegesterAddFlyCoinDone(() => callbacks.Add("last"), () => callbacks.Add("first"));
}
