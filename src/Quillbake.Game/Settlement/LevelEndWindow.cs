namespace Quillbake.Game.Settlement;

/// <summary>A window that ends a passed level, with the two ways out: back to the restaurant, or on to the next level.</summary>
public abstract class LevelEndWindow<TView> : WindowBase<TView> where TView : ViewBinder
{
    protected static PlayerData Player => PlayerData.Get;

    protected static RoleHandler? Chef => MainSceneManager.Get.m_gameSceneController.mainRoleHandler;

    /// <summary>A story dialog is told in the restaurant, so it takes the player home.</summary>
    protected static bool IsStoryWaiting => MainSceneManager.Get.m_guideDialogTigger.HaveWaittingTask;

    public void DoToMainScene() => GameLevelSwitchWindow.ReturnToMainScene(leaving: this);

    public void DoNextLevelCheckPower()
    {
        Player.PayForLevel();
        StartNextLevel();
    }

    /// <summary>Takes the way out. Without energy for the next level, declining to get more leads home.</summary>
    protected void Leave(bool isToHome)
    {
        // After the last level there is nowhere to go on to, and no energy is spent on trying.
        if (isToHome || IsStoryWaiting || !MainSceneManager.CheckLevelExists(MainSceneManager.LevelOf(null)))
        {
            DoToMainScene();
        }
        else if (!Player.IsLevelUnpaid)
        {
            StartNextLevel();
        }
        else if (Player.Power <= 0)
        {
            UIManager.Instance.OpenWindow<PowerTipsWindow>(dialog => dialog.InitData(DoNextLevelCheckPower, DoNextLevelCheckPower, DoToMainScene));
        }
        else
        {
            Player.PayForLevel();
            ShowPowerSpent(StartNextLevel);
        }
    }

    protected virtual void ShowPowerSpent(Action onComplete) => onComplete();

    private void StartNextLevel()
    {
        EventManager.Get.PostNotification(SharedEventMsg.START_NEXT_LEVEL, Player.Level);
        Close();
    }
}
