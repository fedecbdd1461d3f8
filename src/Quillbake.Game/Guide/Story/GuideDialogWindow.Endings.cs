/*
 * Finishes a story dialog and applies its effect on the game. The skip button and a tap past the
 * last line both lead to Jump, which runs the caller's callback, then the effect chosen by group
 * id, and then destroys the window. Two endings continue in scene animations, whose callbacks
 * return input through EndReveal.
 */
namespace Quillbake.Game.Guide.Story;

// What the end of each dialog does to the game.
public sealed partial class GuideDialogWindow
{
    private static BuildingLevelUpHandler Buildings => GameSceneController.Current.buildingLevelUpHandler;

    /// <summary>Ends the dialog, from whichever line.</summary>
    public void Jump()
    {
        GameVideoPlayer.PlayGuideDialogClick();
        // Must come before the effect: GuideDialogTigger records the dialog as done here, so a
        // message posted by an ending cannot make it pick the same dialog again.
        m_callback?.Invoke();
        if (m_groupId == StoryScene.MenuShelf)
        {
            EventManager.Get.PostNotification(SharedEventMsg.SHOW_MENU_PATICAL_ANIMATION);
        }

        ApplyEnding(m_groupId);
        Destory();
        if (m_groupId == StoryScene.Rating)
        {
            UIManager.Instance.OpenWindow<AppraiseTipWindow>();
        }
    }

    /// <summary>
    /// GuideDialogTigger switches the AI off before opening the window. The default case switches
    /// it on at once, the cake area only after its animation; the other cases leave it alone, so a
    /// new case has to decide.
    /// </summary>
    private static void ApplyEnding(int groupId)
    {
        var player = PlayerData.Get;
        switch (groupId)
        {
            case StoryScene.Opening:
                player.IsStartGuideDone = true;
                break;
            case StoryScene.TidyUp:
                player.IsScene0LevelUpDone = true;
                MainSceneManager.Get.SetInputEnable(false);
                Buildings.ShowScene0ToScene1Animation(() => EndReveal("I want to be a star chef."));
                break;
            case StoryScene.ChefName:
                UIManager.Instance.OpenWindow<CreatNameWindow>();
                break;
            case StoryScene.CakeArea:
                player.IsCakeAreaMaskOpen = true;
                MainSceneManager.Get.SetInputEnable(false);
                Buildings.ShowCakeAreaUlockAnimation(() =>
                {
                    EndReveal("Make a cake to get coins!");
                    AIManager.Get.SetEnable(true);
                });
                break;
            case StoryScene.ThirdCabinet:
                RaiseCakeCabinet(3);
                break;
            case StoryScene.FourthCabinet:
                RaiseCakeCabinet(4);
                break;
            default:
                AIManager.Get.SetEnable(true);
                break;
        }
    }

    /// <summary>
    /// Returns the input that ApplyEnding took away. Both reveals post this message, on which
    /// GuideDialogTigger looks for the next due dialog.
    /// </summary>
    private static void EndReveal(string remark)
    {
        ChefVoice.Say(remark);
        MainSceneManager.Get.SetInputEnable(true);
        EventManager.Get.PostNotification(SharedEventMsg.ON_SCENE0_LEVEL_UP_DONE);
    }

    /// <summary>
    /// Stores the level before posting, so a listener that reads it gets the new one: for 3, the
    /// cabinet is at 3 and the row sent has level 2.
    /// </summary>
    private static void RaiseCakeCabinet(int level)
    {
        PlayerData.Get.SetBuildingLevel(eBuildingType.C_CakeCabinet, level);

        // A row holds the level before its step.
        var step = Building_cakeCSVData.Get.Find(row => row.type == (int)eBuildingType.C_CakeCabinet && row.level == level - 1);
        EventManager.Get.PostNotification(SharedEventMsg.CAKE_BUILDING_LEVEL_UP, step);
    }
}
