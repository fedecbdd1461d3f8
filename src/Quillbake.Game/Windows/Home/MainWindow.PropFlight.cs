namespace Quillbake.Game.Windows.Home;

// Props have no counter here, so they fly into the level button, where they will be used.
public sealed partial class MainWindow
{
    private const float PropFlightAngle = 10;

    /// <summary>In world units. Props are won as a dialog closes, when the button has yet to slide in by about this much.</summary>
    private static readonly Vector3 PropLandingOffset = new(-2.1f, 0, 0);

    private void ShowAddPropAnimation(string msgId, object? data)
    {
        if (!Node.IsActiveInScene || data is not FlyPropData { propType: >= ePropType.RandomTip and <= ePropType.AircraftTime } payload
            || !payload.tag.IsAlive())
        {
            return;
        }

        var flight = GameData.GetCuveByType(eCuveType.FlyProp);
        var button = view.btn_level.Node;
        payload.Accept();
        GameVideoPlayer.PlayPropFly();
        MainSceneManager.Get.SetInputEnable(false);
        AnimationController.ShowEffFlyBezier(payload.tag, button.Position + PropLandingOffset, PropFlightAngle, flight.duration, flight.animCurve,
            onComplete: () =>
            {
                MainSceneManager.Get.SetInputEnable(true);
                AnimationController.ShowScaleAnimation(button, 1, 1.2f, 0.35f, AnimationController.SinHalfCurve);
                payload.ReportDone();
            });
    }
}
