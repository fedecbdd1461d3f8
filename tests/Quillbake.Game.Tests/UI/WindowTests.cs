namespace Quillbake.Game.Tests.UI;

public sealed class WindowTests : UITest
{
    private static readonly List<string> Calls = [];

    public WindowTests()
    {
        foreach (var name in new[] { nameof(Home), nameof(Page), nameof(Brief), nameof(Popup) })
        {
            var template = new Node(name);
            Widget<Button>("btn", Node.Create("trans_root", template), new(200)).Node.Add<Image>();
            UIHelp.Stretch(template);
            Provide(name, "ui/window/probes", template);
        }

        Manager.OpenWindow<Home>();
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_UI_WINDOW_CHNAGED, OnChanged);
        Calls.Clear();
    }

    [Fact]
    public void OpeningCoversTheWindowBelowAndClosingShowsItOnce()
    {
        Manager.OpenWindow<Brief>(_ => Calls.Add("callback"));
        Expect("Brief.creat", "Home.black Brief", "callback", "Brief.view", "changed Brief");

        Manager.OpenWindow<Brief>(_ => Calls.Add("callback"));
        Expect("callback");

        Manager.GetWindow<Brief>()!.Close();
        Expect("Brief.hide", "Brief.destory", "Home.view", "changed Home");
        Assert.Null(Manager.GetWindow<Brief>());
    }

    [Theory]
    [InlineData(true, false, nameof(Home))]
    [InlineData(false, true, nameof(Page))]
    public void OldWindowsAreHiddenAndEitherPoppedOrKept(bool closeOld, bool hideOld, string shownAfterwards)
    {
        Manager.OpenWindow<Page>();
        Calls.Clear();

        Manager.OpenWindow<Brief>(closeOld, hideOld);
        Expect("Brief.creat", "Page.hide", "Home.hide", "Brief.view", "changed Brief");

        Manager.CloseWindow<Brief>();
        Assert.Equal(shownAfterwards, Assert.Single(Manager.GetAllWindow(), window => window.isAlive).Node.Name);
    }

    [Fact]
    public void AWindowOpenedWhileHiddenOnTheStackIsOnItTwice()
    {
        Manager.OpenWindow<Page>();
        Manager.HideWindow<Page>();
        Manager.OpenWindow<Page>();

        Manager.CloseWindow<Page>();
        Assert.IsType<Page>(Manager.GetTopWindow());
        Manager.CloseWindow<Page>();
        Assert.IsType<Home>(Manager.GetTopWindow());
    }

    [Fact]
    public void HooksMayDestroyWindowsWhileTheManagerWalksThem()
    {
        Manager.OpenWindow<Page>();
        Manager.OpenWindow<Brief>(brief => brief.WhenHidden = Manager.DestoryWindow<Page>);

        Manager.CloseAllExclude(typeof(Home));

        Assert.IsType<Home>(Assert.Single(Manager.GetAllWindow()));
    }

    [Fact]
    public void OnlyShownWindowsAreRefreshedEachSecond()
    {
        Manager.OpenWindow<Page>();
        Manager.HideWindow<Page>();

        Play(3.2);

        Assert.Equal((3, 0), (Manager.GetWindow<Home>()!.Refreshes, Manager.GetWindow<Page>()!.Refreshes));
    }

    [Fact]
    public void TheBackKeyClosesTheTopWindowIfItMay()
    {
        Manager.OpenWindow<Page>();
        UIEvents.IsEnabled = false;
        Back();
        Assert.IsType<Page>(Manager.GetTopWindow());

        UIEvents.IsEnabled = true;
        Back();
        Back();
        Assert.IsType<Home>(Manager.GetTopWindow());
    }

    [Fact]
    public void ADoubleClickOnAClosingPopupActsOnceAndReachesNothingBelow()
    {
        Manager.GetWindow<Home>()!.Node.GetBelow<Button>()!.Clicked += () => Calls.Add("Home.click");
        Manager.OpenWindow<Popup>();
        var popup = Manager.GetWindow<Popup>()!;
        Play(0.4);
        Calls.Clear();

        Tap(popup.view.btn.Node);
        Tap(popup.view.btn.Node);
        popup.Close();
        Expect("Popup.buy", "Popup.close", "Home.view", "changed Home");

        Play(0.3);
        Expect("Popup.hide");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupOpenedDuringItsCloseStaysOpenAndWorks(bool isCloseDestory)
    {
        Manager.OpenWindow<Popup>(first => first.isCloseDestory = isCloseDestory);
        Manager.GetWindow<Popup>()!.Close();
        Play(0.1);
        Calls.Clear();

        Manager.OpenWindow<Popup>(_ => Calls.Add("callback"));
        Play(1);

        Assert.Equal(["Popup.hide", "Home.black Popup", "callback", "changed Popup"], Calls);
        var popup = Assert.IsType<Popup>(Manager.GetTopWindow());
        Assert.Equal((1f, 1f), (popup.Node.Get<Group>()!.Alpha, popup.GetContentRoot()!.LocalScale.X));
        Tap(popup.view.btn.Node);
        Assert.Contains("Popup.buy", Calls);
    }

    [Fact]
    public void AMissingTemplateOpensNothing()
    {
        Manager.OpenWindow<Lost>(_ => Calls.Add("callback"));
        Settle();

        Expect();
        Assert.Contains(Errors, error => error.Contains("Failed to load template file"));
        Errors.Clear();
    }

    [Fact]
    public void AToastGrowsWithItsTextStartsOverAndLeavesTheStackAlone()
    {
        Manager.ShowTipsWindow("Short");
        Play(1.6);
        var toast = Manager.GetWindow<TipWindow>()!;
        var oneLine = toast.view.img_bg.Node.Height;

        Manager.ShowTipsWindow(string.Join(' ', Enumerable.Repeat("A longer notice.", 6)));
        Play(1.3);
        Assert.Equal(1, toast.Node.Get<Group>()!.Alpha);
        Assert.True(toast.view.img_bg.Node.Height > oneLine);
        Assert.DoesNotContain(UIEvents.HitsAt(toast.view.img_bg.Node.ScreenRect.Center), node => node.IsWithin(toast.Node));

        Play(0.5);
        Assert.False(toast.isAlive);
        Expect();
    }

    [Fact]
    public void AHighlightTakesClicksAboveTheMaskAndIsPutBack()
    {
        var button = Manager.GetWindow<Home>()!.Node.Find("btn")!;
        var (parent, centre) = (button.Parent, button.ScreenRect.Center);

        var holder = Manager.ShowBlackTip([button], null);
        Assert.Equal([button.Name, "Mask"], UIEvents.HitsAt(centre).Select(node => node.Name));

        Manager.HideBlackTip(holder, isBreakParent: true, isDestory: true);
        PlayFrames();
        Assert.Equal([button], UIEvents.HitsAt(centre));
        Assert.Equal([button], parent!.Children);
    }

    private static void Expect(params string[] calls)
    {
        Assert.Equal(calls, Calls);
        Calls.Clear();
    }

    private void OnChanged(string msgId, object? window) => Calls.Add($"changed {window!.GetType().Name}");

    private void Back()
    {
        InputFeed.PressKey(Key.Back);
        PlayFrames(2);
    }

    private abstract class Probe : WindowBase
    {
        public int Refreshes { get; private set; }

        public Action? WhenHidden { get; set; }

        public override void OnCreat()
        {
            isCloseDestory = this is Brief;
            isCanEscapeClose = this is not Home;
            Note("creat");
        }

        public override void OnView() => Note("view");

        public override void OnBlack(Type window) => Note($"black {window.Name}");

        public override void OnDestory() => Note("destory");

        public override void OnEverySecondRefresh() => Refreshes++;

        public override void OnHide()
        {
            Note("hide");
            WhenHidden?.Invoke();
        }

        private void Note(string hook) => Calls.Add($"{GetType().Name}.{hook}");
    }

    private sealed class Home : Probe;

    private sealed class Page : Probe;

    private sealed class Brief : Probe;

    private sealed class Lost : Probe;

    private sealed class Popup_view(Node root) : ViewBinder
    {
        public Button btn { get; } = Bind<Button>(root);
    }

    private sealed class Popup : WindowDialogBase<Popup_view>
    {
        public override void OnCreat() => view.btn.Clicked += () =>
        {
            Calls.Add("Popup.buy");
            Close();
        };

        public override void OnHide() => Calls.Add("Popup.hide");

        protected override void OnClose()
        {
            Calls.Add("Popup.close");
            base.OnClose();
        }
    }
}
