namespace Quillbake.Game.Guide.Conditions;

/// <summary>The top window is of the named class.</summary>
public sealed class GuideCondition_InWindow(string info) : GuideConditionInfo(info)
{
    public string window => data;

    public override bool IsDone() => UIManager.Instance.GetTopWindow()?.GetType().Name == window;
}

/// <summary>No answer of the level has been found yet.</summary>
public sealed class GuideCondition_GameLevelAnswer(string info) : GuideConditionInfo(info)
{
    public LevelController? levelController { get; private set; } = MainSceneManager.Get.m_levelController;

    public override bool IsDone()
    {
        if (levelController is null)
        {
            levelController = MainSceneManager.Get.m_levelController;
            return false;
        }

        return !levelController.Guide_IsHaveAnswer();
    }
}

/// <summary>The level has appeared and takes the player's input.</summary>
public sealed class GuideCondition_GameLevelReady(string info) : GuideConditionInfo(info)
{
    public override bool IsDone() => MainSceneManager.Get.m_levelController?.Guide_IsReady() == true;
}

/// <summary>The cake area is not being unveiled.</summary>
public sealed class GuideCondition_CakeAreaUlockDone(string info) : GuideConditionInfo(info)
{
    public override bool IsDone() => !MainSceneManager.Get.m_gameSceneController.buildingLevelUpHandler.m_isCakeAreaLevelUping;
}
