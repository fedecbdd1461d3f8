/*
 * Stops the restaurant's AI and poses the chef in OnView, then undoes both in OnHide and posts
 * that the level-up is done. The two methods must stay paired: whatever OnView suspends stays
 * suspended until OnHide runs.
 */
namespace Quillbake.Game.Progression.Upgrades;

/// <summary>The chef cheers the restaurant's new level under fireworks, while life in the restaurant stands still.</summary>
public sealed class ResturantLevelUpWindow : WindowBase<ResturantLevelUpWindow_view>
{
    private static RoleHandler? Chef => MainSceneManager.Get.m_gameSceneController.mainRoleHandler;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_play.Clicked += OnClickContinue;
    }

    public override void OnView()
    {
        // Expects the level to have been raised already, as ExecuteReword in BuildingUpWindow
        // does, so it is shown without adding one.
        var level = PlayerData.Get.RestaurantLevel;
        GameVideoPlayer.PlayResterantLevelUp();
        view.txt_info.Text = $"Restaurant upgraded to lv.{level}";
        if (Restaurant_rewardsCSVData.Get.getInfoByID(level) is { } medal)
        {
            UIHelp.SetImageSprite(view.img_medal, medal.icon);
        }

        AIManager.Get.Break();
        AIManager.Get.SetEnable(false);
        // Without a chef in the scene the window still opens; only the cheer is left out.
        if (Chef is { } chef)
        {
            chef.ShowAnimation("near_happy_01", 0);
            chef.ShowFace("happy");
            chef.SetShowData(false, true);
        }

        // Under the title, the panel and the buttons, so that no burst hides them.
        UIHelp.AddEffect("Effect_ui_fireworks", Node, effect => effect.SiblingIndex = view.trans_content.SiblingIndex);
    }

    /// <summary>
    /// Without the call that enables the AI again, the chef and guests would start nothing more
    /// after the window is gone.
    /// </summary>
    public override void OnHide()
    {
        AIManager.Get.SetEnable(true);
        Chef?.ShowInRestaurant();
        EventManager.Get.PostNotification(SharedEventMsg.ON_RESTERANT_LEVELUP_DONE);
    }

    private void OnClickContinue()
    {
        // Asks for a rating only through this button and only while none is recorded; btn_close
        // skips the question.
        if (!PlayerData.Get.IsAppraise)
        {
            UIManager.Instance.OpenWindow<AppraiseTipWindow>();
        }

        Close();
    }
}
