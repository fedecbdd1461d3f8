namespace Quillbake.Game.Progression.Buildings;

// Flying the view to a building and back, and fading whatever stands on top of it. The tweens belong to the handler, not
// to the view root: the camera kills the root's tweens when its input goes off, and a presentation would never end.
public sealed partial class BuildingLevelUpHandler
{
    private const float SecondsPerZoomUnit = 2;
    private const float BuildingFadeSeconds = 0.3f;

    private static BuildingLevelUpCameraPosition Framings => GameData.CameraPositionData ?? new();

    /// <summary>Flies to a building's framing. A flight or zoom still under way is dropped, with its callback.</summary>
    /// <param name="speedPix">Units a second; 0 for the usual speed.</param>
    public void ShowCameraAnimation(eBuildingType type, Action? onComplete, float speedPix = 0)
    {
        Node.KillTweens();
        this.KillTweens();
        Restaurant.cameraController.IsAdapteEdge = false;

        if (Framings.bCameraPositions.Find(entry => entry.type == type) is not { } framing)
        {
            DLog.LogError($"The camera has no framing of {type}");
            Arrive();
            return;
        }

        var travelSeconds = Vector2.Distance(framing.position, Node.LocalPosition.XY) / (speedPix == 0 ? Framings.speed : speedPix);
        var seconds = Math.Max(travelSeconds, Math.Abs(1 - framing.scale) * SecondsPerZoomUnit);
        ZoomTo(framing.scale, seconds);
        Tween.Value(this, () => Node.LocalPosition, position => Node.LocalPosition = position, framing.position.WithZ(), seconds).Then(Arrive);

        void Arrive()
        {
            SetBuildingAlpha(type, false);
            onComplete?.Invoke();
        }
    }

    /// <summary>Zooms back to scale 1, staying where the flight ended.</summary>
    /// <param name="duration">Seconds; 0 for the usual time.</param>
    public void ShowCameraAnimationExist(eBuildingType type, Action? onComplete, float duration = 0)
    {
        if (Node.LocalScale.X == 1)
        {
            onComplete?.Invoke();
            return;
        }

        var camera = Restaurant.cameraController;
        camera.IsAdapteEdge = true;
        ZoomTo(1, duration == 0 ? Framings.duration : duration).Then(() =>
        {
            camera.IsAdapteEdge = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>Fades out, or back in, what stands on the floor or on the carpet.</summary>
    public void SetBuildingAlpha(eBuildingType type, bool isVisible)
    {
        eBuildingType[] covers = type switch
        {
            eBuildingType.Floor => [eBuildingType.Tables, eBuildingType.Carpet, eBuildingType.Fences],
            eBuildingType.Carpet => [eBuildingType.Tables, eBuildingType.Fences],
            _ => [],
        };
        if (covers.Length == 0)
        {
            return;
        }

        foreach (var root in covers.SelectMany(GetBuildingRoots).Append(Restaurant.sceneStateRoot).OfType<Node>())
        {
            AnimationController.ShowAlpha(root, isVisible ? 0 : 1, isVisible ? 1 : 0, BuildingFadeSeconds);
        }
    }

    private IEnumerable<Node?> GetBuildingRoots(eBuildingType type)
    {
        var anchors = Tagged($"{type}");
        return type is eBuildingType.Tables or eBuildingType.Floor ? anchors.Take(1).Select(anchor => anchor.Parent?.Parent) : anchors;
    }

    private Tween ZoomTo(float scale, float seconds) => Tween.Value(this, () => Node.LocalScale.X, Node.SetScale, scale, seconds);
}
