/*
 * Checks what the two advert networks report while an advert is loaded, shown, closed, destroyed
 * or refused. Load subscribes to the events and writes each as a word into one list, so a test
 * compares both what was reported and in which order. Pointer and key input goes through
 * InputFeed, and frames are played to let it take effect.
 */
using Quillbake.Platform.Scene;
using Quillbake.Platform.Services;
using Quillbake.Platform.Services.Adverts;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> reports = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("B", AdvertKind.Rewarded, 5.1, "loaded rewarded closed")]
    [InlineData("B", AdvertKind.Rewarded, 4.5, "loaded closed")]
    [InlineData("B", AdvertKind.Interstitial, 5.1, "loaded closed")]
    [InlineData("A", AdvertKind.Rewarded, 5.1, "loaded closed")]
    public void TheCloseButtonWorksWithInputOffAndOnlyAFullWatchEarns(string network, AdvertKind kind, double watched, string expected)
    {
        Load(network == "A" ? Device.AdvertNetworkA : Device.AdvertNetworkB, kind).Show();
        // Switches the game's interface off while the advert is up. The close button must answer
        // all the same, or the player would be stuck.
        UIEvents.IsEnabled = false;
        host.Play(watched);

        InputFeed.MovePointer(World.Find("btn_close")!.ScreenRect.Center);
        InputFeed.Press();
        InputFeed.Release();
        host.PlayFrames(3);

        Assert.Equal(expected, string.Join(' ', reports));
        Assert.Null(AdvertCard.Showing);
    }

    [Fact]
    public void TheBackKeyReachesNeitherTheGameNorAnUnearnedReward()
    {
        Load(Device.AdvertNetworkB, AdvertKind.Rewarded).Show();
        Assert.False(GameSeesBack());
        Assert.NotNull(AdvertCard.Showing);

        // Once the advert is watched, the first press of Back closes it without the game seeing
        // it, and only the second gets through.
        host.Play(AdvertCard.Seconds);
        Assert.False(GameSeesBack());
        Assert.True(GameSeesBack());
        Assert.Equal(["loaded", "rewarded", "closed"], reports);
    }

    [Fact]
    public void FailuresAreReportedAndADisposedAdvertSaysNothing()
    {
        Load(Device.AdvertNetworkA, AdvertKind.Rewarded).Show();
        // Taking the card down from outside counts as a destroyed screen, not as a close.
        AdvertCard.Showing!.Node.DestroyNow();
        host.PlayFrames();

        var disposed = Load(Device.AdvertNetworkA, AdvertKind.Rewarded);
        disposed.Show();
        // Disposing removes the card too, but adds nothing to the list: this advert leaves only
        // its "loaded".
        disposed.Dispose();
        Assert.Null(AdvertCard.Showing);

        Device.IsOnline = false;
        // Show is called although loading has failed, so both failures are reported, one after the
        // other.
        Load(Device.AdvertNetworkB, AdvertKind.Rewarded).Show();
        host.PlayFrames();
        Assert.Equal(["loaded", "destroyed", "loaded", "load failed", "show failed"], reports);
    }

    private bool GameSeesBack()
    {
        InputFeed.PressKey(Key.Back);
        host.PlayFrames();
        return Input.WasBackPressed;
    }

    private IAdvert Load(IAdvertNetwork network, AdvertKind kind)
    {
        // The handlers are attached before Load is called, so no report can be missed, and the
        // frame after it lets the outcome arrive.
        var advert = network.CreateAdvert(kind, "unit");
        advert.Loaded += () => reports.Add("loaded");
        advert.LoadFailed += _ => reports.Add("load failed");
        advert.ShowFailed += _ => reports.Add("show failed");
        advert.Rewarded += _ => reports.Add("rewarded");
        advert.Closed += () => reports.Add("closed");
        advert.ScreenDestroyed += () => reports.Add("destroyed");
        advert.Load();
        host.PlayFrames();
        return advert;
    }
}
