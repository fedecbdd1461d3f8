namespace Quillbake.Game.Guide;

/// <summary>The opening shot of a new game: the view glides in on the waving chef, who has his first look at the diner.</summary>
public static class GameStartGuide
{
    private static readonly Vector3 OpeningPlace = new(783, -368, 0);

    static GameStartGuide() => Engine.Stopped += () => (isRun, isAnimationDone) = (false, true);

    /// <summary>The chef still stands where the shot put him.</summary>
    public static bool isRun { get; private set; }

    /// <summary>False while the shot plays.</summary>
    public static bool isAnimationDone { get; private set; } = true;

    private static GameSceneController Restaurant => GameSceneController.Current;

    public static void Run(Action? onComplete)
    {
        var manager = MainSceneManager.Get;
        manager.SetInputEnable(false, false);
        (isRun, isAnimationDone) = (true, false);
        UIManager.Instance.GetWindow<MainWindow>()?.HideEdge(0);
        Restaurant.mainRoleHandler?.WaveFrom(OpeningPlace);

        var shot = GameData.CameraPositionData!.StartGamePositionInfo;
        AnimationController.ShowScaleAnimation(Restaurant.Node, shot.scaleStart, shot.scaleEnd, shot.duration, Easing.Linear);
        manager.Node.LocalPosition = shot.positionStart.WithZ();
        manager.Node.MoveLocalTo(shot.positionEnd.WithZ(), shot.duration).Ease(Easing.Linear);
        ChefVoice.Say("guide_start");

        // Timed apart from the glide, which ends silently whenever somebody stops the view's tweens.
        Tween.After(manager, shot.duration + shot.waittingTime, () =>
        {
            isAnimationDone = true;
            onComplete?.Invoke();
            manager.SetInputEnable(true, true);
        });
    }

    /// <summary>Puts the chef back in his usual place after a shot.</summary>
    public static void Reset()
    {
        if (isRun)
        {
            isRun = false;
            Restaurant.mainRoleHandler?.Reset();
            Restaurant.mainRoleHandler?.aPathHandler.SetRolePosition(RoleHandler.UsualPlace);
            Restaurant.mainRoleHandler?.ShowAnimation(nameof(eRoleMotion.ready), 0);
        }
    }
}
