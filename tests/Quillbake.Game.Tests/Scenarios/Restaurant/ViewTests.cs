/*
 * Plays the restaurant scene with simulated drags, flicks, wheel notches and taps, and reads the
 * outcome from the scene node's position and scale, the camera controller's flags, the sounds
 * played and the window stack. Open comes first in each test, since the view and the building
 * nodes belong to the running scene. Tests that count the click sound or tap a building at a
 * chosen level also stop the chef first.
 */
namespace Quillbake.Game.Tests.Scenarios.Restaurant;

public sealed class ViewTests : RestaurantScenario
{
    private static readonly Vector2 OnTheCarpet = new(330, 760);

    private static Vector2 View => Scene.Node.LocalPosition.XY;

    [Fact]
    public void ASmallMoveIsATapAndALargerOneADragThatGlidesOn()
    {
        Open();
        StopTheChef();

        // A move of 4 leaves the view exactly where it was and plays the building's click sound
        // once, which marks it as a tap.
        Game.Drag(OnTheCarpet, OnTheCarpet + new Vector2(4, 0));
        Game.Wait(0.5);
        Assert.Equal(Vector2.Zero, View);
        Assert.Single(Game.Sounds, "common_click_building");

        Game.Drag(OnTheCarpet, OnTheCarpet + new Vector2(100, 0), seconds: 0.5);
        Game.Wait(2);
        // The finger travels only 100, so a view beyond 150 proves that it glided on after
        // release. The sound count is still one, so the drag was not taken for a tap as well.
        Assert.InRange(View.X, 150, 170);
        Assert.Single(Game.Sounds, "common_click_building");
    }

    [Fact]
    public void ADragPastTheEdgeIsHeldBackAndReturns()
    {
        Open();
        for (var pull = 0; pull < 5; pull++)
        {
            Game.Drag(new(360, 1000), new(360, 400), seconds: 3);
        }

        // The last pull leaves the view outside the area, and it comes back within two seconds
        // without further input.
        Assert.False(Scene.cameraController.IsInAre(Scene.Node.LocalPosition));
        Game.Wait(2);
        Assert.True(Scene.cameraController.IsInAre(Scene.Node.LocalPosition));
    }

    [Fact]
    public void TheHardestFlickLeavesTheAreaButStaysOverTheGarden()
    {
        Open();
        Game.Drag(new(360, 800), new(360, 500), seconds: 0.02);
        Game.Wait(2);

        Assert.False(Scene.cameraController.IsInAre(Scene.Node.LocalPosition));
        Assert.InRange(View.Y, 1000, 1100);
    }

    [Fact]
    public void TheWheelZoomsWithinLimitsWhileTheMiddleButtonIsHeld()
    {
        Open();
        Assert.Equal(1, ScaleAfter(notches: 1));

        InputFeed.Press(MouseButton.Middle);
        Assert.Equal(1.1, ScaleAfter(notches: 1), 0.001);
        // One notch adds 0.1, so nine from 1.1 would reach 2.0 but stop at 1.2, and nine back stop
        // at 0.9.
        Assert.Equal(1.2, ScaleAfter(notches: 9), 0.001);
        Assert.Equal(0.9, ScaleAfter(notches: -9), 0.001);

        float ScaleAfter(float notches)
        {
            InputFeed.Scroll(notches);
            Game.Wait(0.1);
            return Scene.Node.LocalScale.X;
        }
    }

    [Fact]
    public void AWindowTakesTheViewAwayButAnOverlayDoesNot()
    {
        Open();
        UIManager.Instance.OpenWindow<AchievementTipWindow>(toast => toast.InitData("icon_coin", "A toast"));
        // The toast is the last window in the stack here, yet the camera must stay enabled while
        // it comes and goes.
        Game.Until(() => Game.Windows[^1] == nameof(AchievementTipWindow));
        Assert.True(Scene.cameraController.m_isEnable);
        Game.Until(() => Game.Windows[^1] == nameof(MainWindow), seconds: 6);
        Assert.True(Scene.cameraController.m_isEnable);

        LookAndTap(Customers.cashStateInfo!.bg);
        Game.Until("CashierWindow/btn_close");
        Assert.False(Scene.cameraController.m_isEnable);

        Game.Back();
        Game.Until(() => Scene.cameraController.m_isEnable);
    }

    /// <summary>
    /// The calendar's two rows bracket its opening level: at 15 the tap still clicks but the main
    /// window stays last, and at 16 the calendar's window opens.
    /// </summary>
    [Theory]
    [InlineData(eBuildingType.Menu, 12, "MenuCollectWindow")]
    [InlineData(eBuildingType.Cashier, 12, "CashierWindow")]
    [InlineData(eBuildingType.Calendar, 15, "MainWindow")]
    [InlineData(eBuildingType.Calendar, 16, "DailyRewordWindow")]
    public void ABuildingOpensItsWindow(eBuildingType building, int level, string window)
    {
        Open();
        StopTheChef();
        Player.Level = level;

        LookAndTap(TapNode(building));
        Game.Wait(1);

        Assert.Contains("common_click_building", Game.Sounds);
        Assert.Equal(window, Game.Windows[^1]);
    }
}
