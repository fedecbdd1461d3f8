namespace Quillbake.Game.Guide.Steps;

/// <summary>Moves the view to a building, points at it, and lets the player's tap do what a tap on it does.</summary>
public sealed class Guide_BuildingClick(GuideCSVDataInfo row) : GuideBase(row)
{
    private const float SettleSeconds = 0.1f;
    private const float SecondsPerZoom = 2;
    private const float ReturnSpeed = 2000;
    private const int buildingIndexID = 1;

    private bool isReturning;

    public eBuildingType buildingType => (eBuildingType)(int)Number(0);

    public Vector2 positionOff => Pair(1);

    /// <summary>The building's tap target.</summary>
    public Node? eventObject { get; private set; }

    public Node? building { get; private set; }

    /// <param name="type">The building whose framing the view takes.</param>
    /// <param name="onComplete">Runs on arrival.</param>
    /// <param name="speedPix">Design units a second; 0 for the usual speed.</param>
    public static void ShowCameraAnimation(eBuildingType type, Action? onComplete, float speedPix)
    {
        var framings = GameData.CameraPositionData!;
        if (framings.bCameraPositions.Find(candidate => candidate.type == type) is not { } framing)
        {
            DLog.LogError($"The building {type} has no camera framing.");
            onComplete?.Invoke();
            return;
        }

        var view = Restaurant.cameraController.Node;
        var travelSeconds = Vector2.Distance(framing.position, view.LocalPosition.XY) / (speedPix == 0 ? framings.speed : speedPix);
        var seconds = Math.Max(travelSeconds, Math.Abs(1 - framing.scale) * SecondsPerZoom);
        view.ScaleTo(framing.scale, seconds);
        view.MoveLocalTo(framing.position.WithZ(), seconds);

        // Not the move's own completion: a window that opens meanwhile stops the view's tweens without a word.
        Tween.After(Restaurant, seconds, () => onComplete?.Invoke());
    }

    public override void OnDone() => Finish(() =>
    {
        if (eventObject.IsAlive())
        {
            Restaurant.ExecuteClick(eventObject, buildingType);
        }
    });

    protected override IEnumerator<Wait> Play()
    {
        Lock(true);
        yield return Wait.Seconds(SettleSeconds);
        yield return WaitForTarget(nameof(MainWindow), _ => FindBuilding());
        if (isAudo)
        {
            OnDone();
            yield break;
        }

        var hasArrived = false;
        ShowCameraAnimation(buildingType, () => hasArrived = true, 0);
        yield return Wait.Until(() => hasArrived);

        var target = eventObject!;
        GuideWindow? pointer = null;
        OpenGuideWindow(
            window =>
            {
                pointer = window;
                Lift(building!);
                Lift(Restaurant.MainRole);
                window.InitArrow(TapPointer.CenterOf(target), target.Size, 1, OnUIDone);
            },
            isFingerVisible: true);
        yield return WaitForAnswer(nameof(MainWindow), () =>
        {
            pointer!.Follow(target);
            KeepInSight(target);
        });
    }

    /// <summary>The view can be dragged away, or stopped on its way, and then nothing would show where to tap.</summary>
    private void KeepInSight(Node target)
    {
        if (!isReturning && !Input.IsHeld() && !new Rect(Vector2.Zero, Screen.Size).Contains(target.ScreenRect.Center))
        {
            isReturning = true;
            Restaurant.cameraController.Node.KillTweens();
            ShowCameraAnimation(buildingType, () => isReturning = false, ReturnSpeed);
        }
    }

    private bool FindBuilding()
    {
        eventObject = World.FindByTag($"BuildingEvent_{buildingType}")?.Find($"{buildingIndexID}");
        building = eventObject?.Get<SceneObjectConnecter>()?.root;
        if (building is null)
        {
            DLog.Log($"not buildingType {buildingType}");
        }

        return building is not null;
    }
}
