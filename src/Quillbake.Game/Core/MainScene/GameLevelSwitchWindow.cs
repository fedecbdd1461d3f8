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

    private TargetEvent? m_targetEvent;
    private Action? m_action;
    private Action? m_onComplete;

    public delegate bool TargetEvent();

    private ClipPlayer appearAnimation => view.trans_animation;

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
        if (m_targetEvent is not null)
        {
            return;
        }

        (m_targetEvent, m_action, m_onComplete) = (targetEvent, actionAllMask, onComplete);
        if (isToMain)
        {
            HideLetter();
        }

        appearAnimation.Play();
        Run(Draw());
    }

    /// <summary>Hides the decorations whose sprite is named by a single letter.</summary>
    public void HideLetter()
    {
        foreach (var letter in Node.GetAllBelow<Image>().Where(image => image.Sprite?.Name.Length == 1))
        {
            letter.Node.IsActive = false;
        }
    }

    private IEnumerator<Wait> Draw()
    {
        yield return Wait.Seconds(allHideDutation);

        // A long frame may have carried the clip past, or left it short of, the moment of full cover.
        appearAnimation.Seek(allHideDutation);
        appearAnimation.Speed = 0;
        Log.Guard(m_action);
        yield return Wait.Until(m_targetEvent!.Invoke);

        appearAnimation.Speed = 1;
        GameVideoPlayer.PlaySwitchSceneOpen();
        yield return Wait.Seconds(OpeningSeconds);

        Log.Guard(m_onComplete);
        yield return Wait.Until(() => !appearAnimation.IsPlaying);
        Close();
    }
}
