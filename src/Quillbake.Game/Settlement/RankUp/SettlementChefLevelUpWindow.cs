/*
 * Runs the rank-up show once and then waits for a tap. OnView sets up the chef and starts two
 * independent coroutines, one for the hat and the prompt and one for the sounds. The first ends by
 * setting isDone, which lets OnClickMask pass the choice made in InitData to the base class's
 * Leave. InitData therefore has to be called before that tap.
 */
namespace Quillbake.Game.Settlement.RankUp;

/// <summary>Shows the chef getting the hat of a new rank. It takes the settlement's place, and a tap then leads on.</summary>
public sealed class SettlementChefLevelUpWindow : LevelEndWindow<SettlementChefLevelUpWindow_view>
{
    private const float HatDelaySeconds = 1.5f;
    private const float PromptDelaySeconds = 0.8f;
    /// <summary>
    /// Counted from the opening sound; the cheer's delay is counted from the gasp, so the cheer
    /// comes 4.2 s after the start.
    /// </summary>
    private const float GaspDelaySeconds = 1.2f;
    private const float CheerDelaySeconds = 3;
    private const int GuideStep = 21;

    private static readonly Vector3 EffectPlace = new(0, 55, 0);

    /// <summary>
    /// Keeps a repeated OnView, as when a window above closes, from replaying the show.
    /// </summary>
    private bool hasStarted;

    /// <summary>The show is over, and no way out has been taken yet.</summary>
    private bool isDone;

    public bool isToHome { get; set; }

    public override void OnCreat()
    {
        isCloseDestory = true;
        isCanEscapeClose = false;
        UIHelp.AddTriggerEvent(view.img_mask.Node, PointerEventType.Click, OnClickMask);
    }

    public void InitData(bool isToHome) => this.isToHome = isToHome;

    public override void OnView()
    {
        if (hasStarted)
        {
            return;
        }

        hasStarted = true;
        view.txt_continue.Node.IsActive = false;
        view.trans_wordAni.IsActive = false;
        // A chef level without a row in the table gives an empty rank name instead of an error.
        var rank = Chef_levelCSVData.Get.getInfoByID(Player.ChefLevel)?.name ?? "";
        UIHelp.SetLocalText(view.txt_rankName, rank, rank);
        if (Chef is { } chef)
        {
            chef.ShowAnimation(nameof(eRoleMotion.settlement));
            chef.ShowFace(nameof(eRoleFace.happy));
            chef.SetShowData(false, true);
            view.rawImg_role.Texture = chef.GetRenderTexture(false);
        }

        view.trans_rootPass.Get<ClipPlayer>()?.Play();
        UIHelp.AddEffect("Effect_ui_trans_rootPass", view.trans_rootPass, effect => effect.LocalPosition = EffectPlace);
        Run(IShowHandChnaged());
        Run(PlaySound());
    }

    private static IEnumerator<Wait> PlaySound()
    {
        GameVideoPlayer.PlaySettmentPass1();
        yield return Wait.Seconds(GaspDelaySeconds);
        GameVideoPlayer.PlaySettmentLevelUpO();
        yield return Wait.Seconds(CheerDelaySeconds);
        GameVideoPlayer.PlaySettmentLevelUpYe();
    }

    private IEnumerator<Wait> IShowHandChnaged()
    {
        yield return Wait.Seconds(HatDelaySeconds);
        UIHelp.AddEffect("Effect_ui_trans_rootSettlement_ChefHatup", view.trans_effRoot);
        // The new hat goes on together with its effect, 1.5 s in; until then the chef keeps the
        // head already worn.
        Chef?.ShowHead(Player.ChefLevel);
        view.trans_wordAni.IsActive = true;
        view.trans_wordAni.Get<ClipPlayer>()?.Play();
        yield return Wait.Seconds(PromptDelaySeconds);
        view.txt_continue.Node.IsActive = true;
        // Taps count only from here, 2.3 s after the start, when the prompt is visible.
        isDone = true;
    }

    private void OnClickMask(PointerEvent eventData)
    {
        if (isDone)
        {
            // Cleared before leaving, so a second tap cannot leave again, for example by paying
            // for the next level twice.
            isDone = false;
            AnalyticsEvents.SendGuideExecute(GuideStep);
            Leave(isToHome);
        }
    }
}
