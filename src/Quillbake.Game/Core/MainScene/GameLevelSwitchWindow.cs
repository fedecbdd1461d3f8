namespace Quillbake.Game.Core.MainScene;

/// <summary>
/// The curtain between the restaurant and the level. It closes, runs the caller's action out of sight, waits until the
/// caller is ready, opens, runs the completion and destroys itself.
/// </summary>
public sealed class GameLevelSwitchWindow : WindowBase<GameLevelSwitchWindow_view>
{
    /// <summary>Seconds into the clip at which the screen is fully covered.</summary>
    public const float allHideDutation = 1;

    private const float OpeningSeconds = 0.6f;

    private bool hasStarted;

    public delegate bool TargetEvent();

    /// <summary>Draws the curtain for the way from a level back to the restaurant.</summary>
    /// <param name="onComplete">Runs when the curtain has opened.</param>
    /// <param name="leaving">A window over the level, which is closed behind the curtain.</param>
    public static void ReturnToMainScene(Action? onComplete = null, WindowBase? leaving = null)
    {
        UIManager.Get.OpenWindow<GameLevelSwitchWindow>(curtain => curtain.InitData(MainSceneManager.Get.IsReadly, Switch, onComplete, isToMain: true));

        void Switch()
        {
            EventManager.Get.PostNotification(SharedEventMsg.START_MainScene);
            leaving?.Close();
        }
    }

    public override void OnCreat()
    {
        isCloseDestory = true;
        isMaskWindow = true;
    }

    /// <summary>Starts the curtain. One that is already running keeps to its first caller.</summary>
    public void InitData(TargetEvent targetEvent, Action? actionAllMask, Action? onComplete, bool isToMain)
    {
        if (hasStarted)
        {
            return;
        }

        hasStarted = true;
        if (isToMain)
        {
            HideLetter();
        }

        view.trans_animation.Play();
        Run(Draw(targetEvent, actionAllMask, onComplete));
    }

    /// <summary>Hides the decorations whose sprite is named by a single letter.</summary>
    public void HideLetter()
    {
        foreach (var letter in Node.GetAllBelow<Image>().Where(image => image.Sprite?.Name.Length == 1))
        {
            letter.Node.IsActive = false;
        }
    }

    private IEnumerator<Wait> Draw(TargetEvent isReadyToOpen, Action? actionAllMask, Action? onComplete)
    {
        var animation = view.trans_animation;
        yield return Wait.Seconds(allHideDutation);

        // A long frame may have carried the clip past, or left it short of, the moment of full cover.
        animation.Seek(allHideDutation);
        animation.Speed = 0;
        Log.Guard(actionAllMask);
        yield return Wait.Until(isReadyToOpen.Invoke);

        animation.Speed = 1;
        GameVideoPlayer.PlaySwitchSceneOpen();
        yield return Wait.Seconds(OpeningSeconds);

        Log.Guard(onComplete);
        yield return Wait.Until(() => !animation.IsPlaying);
        Close();
    }
}
