/*
 * Holds while the level reports no found answer. A check made without a level controller only
 * fetches it and returns false, so the level is asked at the next check.
 */
namespace Quillbake.Game.Guide.Conditions;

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
