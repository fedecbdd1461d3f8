using Quillbake.Game.UI.Geometry;
using Quillbake.Game.UI.Scrolling;
using Tarsel.UIExtensions;

namespace Quillbake.Game.Tests.UI;

public sealed class WidgetTests : UITest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATabReportsOnlyAChangeOfSelection()
    {
        var tabs = TableGroup.Creat(tab => calls.Add($"{tab.id}"));
        Node[] marks = [.. Enumerable.Range(0, 2).Select(id =>
        {
            var tab = Widget<Image>("tab", Manager.UIRoot, new(100), new(200 * id, 0)).Node;
            tabs.AddTable(tab, id, tab, Node.Create("mark", tab), null);
            return tab.Children[0];
        })];

        tabs.SetTable(0);
        tabs.SetTable(0);
        tabs.SetTable(7);
        Tap(marks[1].Parent!);

        Assert.Equal(["0", "1"], calls);
        Assert.Equal([false, true], marks.Select(mark => mark.IsActive));
    }

    [Theory]
    [InlineData(0, 0.05, "double")]
    [InlineData(0, 0.3, "tap tap")]
    [InlineData(0.6, 0.3, "long tap tap")]
    public void TapsDoubleTapsAndLongPressesAreToldApart(double firstHold, double pause, string expected)
    {
        var target = Widget<Image>("target", Manager.UIRoot, new(100)).Node;
        target.Add<UIClickHandler>().RegisterEvent(() => calls.Add("tap"), () => calls.Add("double"), _ => calls.Add("long"));

        InputFeed.MovePointer(target.ScreenRect.Center);
        InputFeed.Press();
        Play(firstHold);
        InputFeed.Release();
        Play(pause);
        Tap(target);
        Play(0.3);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void AButtonSpringsBackToItsOwnScaleEvenIfHiddenWhilePressed()
    {
        var button = Widget<Button>("button", Manager.UIRoot, new(100)).Node;
        button.SetScale(2);
        button.Add<ButtonClickAnimation>();

        UIEvents.Send(button, PointerEventType.Down);
        Play(0.2);
        Assert.Equal(1.8, button.LocalScale.X, 0.001);

        button.IsActive = false;
        button.IsActive = true;
        Play(1);
        Assert.Equal(2, button.LocalScale.X, 0.001);
    }

    [Fact]
    public void ALinkIsUnderlinedOnceAndClickable()
    {
        var text = Widget<Label>("link", Manager.UIRoot, new(300, 50));
        text.Text = "Privacy policy";
        text.Node.Add<TextLink>().onClick = () => calls.Add("open");
        PlayFrames(3);

        Tap(text.Node);

        Assert.Equal(["open"], calls);
        Assert.Equal(text.PreferredWidth, Assert.Single(text.Node.SelfAndBelow().Skip(1)).Get<Label>()!.PreferredWidth, 10f);
    }

    [Fact]
    public void AFlipBookLoadsEachFrameOnceAndCompletesOnItsLast()
    {
        var image = Widget<Image>("book", Manager.UIRoot, new(100));
        var book = image.Node.Add<ThreeFrames>();

        book.Play("a", eAtlasType.Common, () => calls.Add(image.Sprite!.Name));
        book.Play("a", eAtlasType.Common, () => calls.Add(image.Sprite!.Name));
        Play(1);
        book.Play("b", eAtlasType.Common, () => calls.Add(image.Sprite!.Name));
        Play(1);

        Assert.Equal(["a3", "b3"], calls);
        Assert.Equal(3, book.m_spriteList.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RecyclingListsShowTheRightRowsWhereverTheyAreScrolled(bool usesLayout)
    {
        const int Count = 50;
        var scroll = Widget<ScrollView>("list", Manager.UIRoot, new(400, 500));
        var content = Node.Create("content", UIHelp.CreateStretched("Viewport", scroll.Node));
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0.5f, 1);
        if (usesLayout)
        {
            content.Add<CustomVerticalLayout>().Spacing = 10;
            content.Add<FitToContent>().Height = true;
            ScrollRectCicleHandler.Add(content, Widget<Image>("row", content, new(400, 90)).Node, Count, (i, row) => row.root.Name = $"{i}", row => new(row));
        }
        else
        {
            for (var i = 0; i < 7; i++)
            {
                var row = Widget<Image>($"{i}", content, new(400, 100), new(0, -50 - 100 * i)).Node;
                row.AnchorMin = row.AnchorMax = new(0.5f, 1);
            }

            var list = content.Add<ScrollPolling>();
            list.Init(scroll, eScrollType.vertical, 100, (i, row) => row.Name = $"{i}");
            list.Run(Count);
        }

        foreach (var first in new[] { 0, 1, 20, 45, 12, 0 })
        {
            PlayFrames(3);
            scroll.VerticalPosition = 1 - first / 45f;
            PlayFrames(3);
            var shown = Enumerable.Range(0, 5).Select(i => UIEvents.HitAt(new(360, 840 - 100 * i))?.Name);
            Assert.Equal(Enumerable.Range(first, 5).Select(i => $"{i}"), shown);
        }

        Assert.Equal(Count * 100, content.Height, 10f);
        Assert.True(content.Children.Count < 12);

        scroll.VerticalPosition = 0;
        PlayFrames(3);
        content.Get<ScrollRectCicleHandler>()?.Rmove(new(content.Find("49")!));
        content.Get<ScrollPolling>()?.Remove(content.Find("49")!);
        Play(1);
        Assert.Equal(["44", "48"], new[] { 840, 440 }.Select(y => UIEvents.HitAt(new(360, y))?.Name));
    }

    [Fact]
    public void CurvesAreMeasuredChainedAndMeshed()
    {
        var chain = PolygonHelper.CreateBeziers([new(0, 0), new(100, 100), new(200, 0)]);
        Assert.Equal(new Vector2(100, 100), chain[1].getPosition(0));
        Assert.Equal((90f, 0f), (chain[0].beze_speed_x(1), chain[0].beze_speed_y(1)));
        Assert.Equal((90f, 0f), (chain[1].beze_speed_x(0), chain[1].beze_speed_y(0)));

        var straight = new BezierUtils(0, 0, 0, 0, 10, 0, 100, 0);
        Assert.Equal(100, straight.getTotalLength(), 0.01);
        Assert.All(new[] { 0, 0.1f, 0.5f, 1 }, share => Assert.Equal(100 * share, straight.beze_x(straight.beze_even(share)), 0.05));

        var line = Widget<UILineRenderer>("line", Manager.UIRoot, new(100));
        line.UpdatePoint([new(0, 0), new(1, 0), new(1, 1)]);
        Assert.Equal(3 * 4, line.Mesh.Vertices.Count);
        Assert.Equal(new Vector2(-50, -57.5f), line.Mesh.Vertices[0].Position);
    }

    private sealed class ThreeFrames : FrameAnimation
    {
        protected override int FirstIndex => 1;

        protected override void LoadFrame(int index, Action<Sprite?> callback) =>
            callback(index <= 3 ? new Sprite(Texture.White) { Name = m_resName + index } : null);
    }
}
