using Quillbake.Game.Tests.UI;

namespace Quillbake.Game.Tests.Windows;

public sealed class GiftHanderTests : UITest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly Node template;

    public GiftHanderTests()
    {
        template = Node.Create("gift", Node.Create("gifts", Manager.UIRoot));
        Widget<Image>("img_icon", template, new Vector2(100));
        Widget<Label>("txt_time", template, new Vector2(100));
    }

    private static PlayerData Player => PlayerData.Get;

    private static int[] OpenIds => [.. GiftLedger.LoadOffers().Where(offer => offer.isOpen).Select(offer => offer.id)];

    private string ShownTime => SceneUtils.FindComponentWithName<Label>("txt_time", template.Parent!.Children.Single(child => child.IsActive))!.Text;

    private int ButtonCount => template.Parent!.Children.Count(child => child.IsActive);

    [Fact]
    public void AnOfferOpensWhenItsLevelIsReachedButALoopingOneWaitsForAnotherToEnd()
    {
        var gifts = Start(Once(1, level: 5), Looping(2), Looping(3, level: 5));
        Assert.Equal([2], OpenIds);

        Player.Level = 5;
        gifts.CheckLockGift();

        Assert.Equal([1, 2], OpenIds);
        Assert.Equal(2, ButtonCount);
    }

    [Fact]
    public void LoopingOffersCompeteByWeight()
    {
        var gifts = Start(Looping(1, weight: 1), Looping(2, weight: 0), Looping(3, weight: 3));
        var wins = new int[4];
        for (var round = 0; round < 200; round++)
        {
            Player.GiftData = "";
            gifts.OnView();
            wins[Assert.Single(OpenIds)]++;
        }

        Assert.Equal(0, wins[2]);
        Assert.InRange(wins[1], 30, 70);
    }

    [Fact]
    public void AMissedOfferEndsThenReturnsAndKeepsItsTimerThroughARebuild()
    {
        var gifts = Start(Once(1));
        var first = Time.Now.Ticks;

        MoveClock(Day);
        gifts.OnEverySecondRefresh();
        Assert.Equal(($"1,0,{first}", 0, false), (Player.GiftData, ButtonCount, Player.IsHaveGift));

        gifts.OnView();
        MoveClock(2 * Day);
        gifts.OnEverySecondRefresh();
        var second = Time.Now.Ticks;
        Assert.True(Player.IsHaveGift);

        MoveClock(Day / 2);
        gifts.OnView();
        Assert.Equal(($"1,1,{second}", 1), (Player.GiftData, ButtonCount));
    }

    [Fact]
    public void OverAMonthABoughtOfferReturnsAfterEachCycleOnlyIfItLoops()
    {
        var gifts = Start(Once(1), Looping(2));
        List<(int Day, int Id)> purchases = [];
        for (var day = 0; day < 30; day++, MoveClock(Day))
        {
            gifts.OnView();
            gifts.OnEverySecondRefresh();
            foreach (var id in OpenIds)
            {
                gifts.OnBuyPropduct(id);
                purchases.Add((day, id));
            }

            Assert.Equal((0, false), (ButtonCount, Player.IsHaveGift));
        }

        Assert.Equal([(0, 1), .. Enumerable.Range(0, 10).Select(cycle => (cycle * 3, 2))], purchases);
    }

    [Fact]
    public void AnOfferThatExpiredUnderItsWindowStillCountsAsBought()
    {
        var gifts = Start(Once(1));
        MoveClock(Day);
        gifts.OnView();

        gifts.OnBuyPropduct(1);
        MoveClock(4 * Day);
        gifts.OnEverySecondRefresh();

        Assert.Equal(("1", 0), (Player.GiftAlreadyBuyData, ButtonCount));
    }

    [Fact]
    public void AClockSetBackStartsOffersAgainSoThatNoneRunsLongerThanItsLength()
    {
        var gifts = Start(Once(1), Looping(2));
        gifts.OnBuyPropduct(2);
        MoveClock(-2 * Day);
        gifts.OnEverySecondRefresh();
        var now = Time.Now.Ticks;
        Assert.Equal(($"1,1,{now}|2,0,{now}", "1days"), (Player.GiftData, ShownTime));

        MoveClock(Day - TimeSpan.FromSeconds(1));
        gifts.OnView();
        Assert.Equal("00:01", ShownTime);
        MoveClock(TimeSpan.FromSeconds(1));
        gifts.OnEverySecondRefresh();
        Assert.Equal(0, ButtonCount);

        // The bought looping offer comes back once, a cycle after the restart rather than after the two days the clock lost.
        MoveClock(2 * Day);
        gifts.OnView();
        Assert.Equal([2], OpenIds);
        Assert.Equal(("", "1days"), (Player.GiftAlreadyBuyData, ShownTime));
    }

    [Fact]
    public void DamagedRepeatedAndUnknownRecordsAreDroppedAndTheRestKept()
    {
        var sound = $"1,1,{Time.Now.AddHours(-1).Ticks}";
        Player.GiftData = $"x|2,1|2,1,{long.MinValue}||{sound}|1,0,0|9,1,0";
        Player.GiftAlreadyBuyData = "?,,2";

        Start(Once(1), Once(2));

        Assert.Equal((sound, "2", 1), (Player.GiftData, Player.GiftAlreadyBuyData, ButtonCount));
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("id = 9")));
    }

    private static GiftCSVDataInfo Once(int id, int level = 1) => new() { ID = id, level = level, time_day = 3, time_hour = 24 };

    private static GiftCSVDataInfo Looping(int id, int level = 1, int weight = 1)
    {
        var row = Once(id, level);
        (row.loop, row.weight) = (true, weight);
        return row;
    }

    private GiftHander Start(params GiftCSVDataInfo[] rows)
    {
        foreach (var row in rows)
        {
            GiftCSVData.Get.mDataInfoList.Add(row);
            GiftCSVData.Get.mDataInfoHash.Add(row.ID, row);
        }

        return new GiftHander(template);
    }
}
