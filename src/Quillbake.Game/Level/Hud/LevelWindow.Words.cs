/*
 * Turns level messages into three signs on the HUD: a praise picture, a bouncing jar button and a
 * quest badge with a count. CreateWordPanels has to run before the handlers, as it reads the jar
 * button's resting scale and subscribes them. A message then reaches its handler, which looks at
 * Player or a table row and sets the widgets. The jar changes through EvenShowAddExword for a new
 * word and RefreshExwordState for a plain refresh, and m_isInExwordAnim tells whether the full
 * jar's loop is running.
 */
namespace Quillbake.Game.Level.Hud;

// What answers a found word: the praise, the jar of extra words and the quests' badge.
public sealed partial class LevelWindow
{
    private const int YummyFeedbackId = 1;
    private const float ExwordRestScale = 0.83586f;
    private const float ExwordBounceSeconds = 0.2f;

    private int lastFeedbackId = -1;
    private Vector3 orgScale;
    private bool m_isInExwordAnim;

    private static bool IsExwordFull => Player.ExwordCount >= SharedGlobalConstants.ExwordRewordNeedCount;

    private Node ExwordButton => view.btn_exWords.Node;

    public Node GetExWordRectTransform() => ExwordButton;

    private static Feedback_groupCSVDataInfo? GetFeedbackGroupInfo(int type)
    {
        // By the time of the last word the pass has raised the level number.
        var level = Player.Level - (type == (int)eAnswerFeedbackType.Last ? 1 : 0);
        var groups = Feedback_groupCSVData.Get.mDataInfoList;
        // The first matching group wins, so the order of the table decides where level ranges
        // overlap.
        if (groups.Find(Serves) is { } match)
        {
            return match;
        }

        DLog.Log($"level window GetFeedbackGroupInfo type={(eAnswerFeedbackType)type} level = {level} is null");
        // With an empty table this gives null instead of throwing, which is why the result is
        // nullable.
        return groups.ElementAtOrDefault(Chance.Range(0, groups.Count - 1));

        // The level range must hold exactly two numbers, and both ends count: 5 and 10 serve
        // levels 5 to 10.
        bool Serves(Feedback_groupCSVDataInfo group) =>
            group.types.Contains($"{type}") && UIHelp.StringToIntList(group.levelid) is [var from, var to] && from <= level && level <= to;
    }

    private static void OnClickExWords()
    {
        Report(eAnyEventKey.click_btn_extra);
        UIManager.Instance.OpenWindow<ExwordWindow>();
    }

    private static void OnClickAchieve()
    {
        Report(eAnyEventKey.show_from, eAnyEventName.dlg_quest);
        Report(eAnyEventKey.click_btn_quest);
        UIManager.Instance.OpenWindow<AchievementWindow>();
    }

    private static void ShowClaimable(string icon, string desc) => UIManager.Instance.OpenWindow<AchievementTipWindow>(toast => toast.InitData(icon, desc));

    private void CreateWordPanels()
    {
        // Read before any tween has touched the button, because RefreshExwordState puts it back to
        // this scale.
        orgScale = ExwordButton.LocalScale;
        ExwordButton.IsActive = Player.IsExwordUnlock;
        view.btn_exWords.Clicked += OnClickExWords;
        view.btn_achieve.Clicked += OnClickAchieve;
        Listen(SharedEventMsg.B2U_SHOW_ANSWER_FEEDBACK, EvenShowAnsweredFeedback);
        Listen(SharedEventMsg.B2U_SHOW_ADD_EXWORD, EvenShowAddExword);
        Listen(SharedEventMsg.ON_AHIEVE_DATA_CHANGED, RefreshRedCanRewrod);
        Listen(SharedEventMsg.ON_AHIEVE_CAN_REWORD, OnAchieveCanReword);
        Listen(SharedEventMsg.ON_DAILY_CAN_REWORD, OnDailyCanReword);
    }

    /// <summary>
    /// The data must be a boxed eAnswerFeedbackType; a null makes the cast throw.
    /// </summary>
    private void EvenShowAnsweredFeedback(string msgId, object? data) =>
        ExecuteFeedBack(UIHelp.StringToIntList(GetFeedbackGroupInfo((int)(eAnswerFeedbackType)data!)?.content));

    /// <summary>Shows one of the pictures, and not the last one again where there is a choice.</summary>
    private void ExecuteFeedBack(List<int> ids)
    {
        // With 2 shown last, the ids 1 and 2 leave 1, while a lone 2 leaves nothing and so is
        // shown again.
        var choices = ids.FindAll(id => id != lastFeedbackId) is [_, ..] others ? others : ids;
        if (choices.Count == 0 || Feedback_contentCSVData.Get.getInfoByID(Chance.Pick(choices)) is not { } praise)
        {
            return;
        }

        // Noted once the row is found, so an id without a row does not count as shown.
        lastFeedbackId = praise.ID;
        if (praise.ID == YummyFeedbackId)
        {
            GameVideoPlayer.PlayConnectFeedbackYummy();
        }
        else
        {
            GameVideoPlayer.PlayConnectFeedback();
        }

        UIHelp.SetImageSprite(view.img_feedback_icon, praise.picture, isNativeSize: true);

        // Its clip and its sparks start with each activation, so it must not be left on for the window's next showing.
        var popUp = view.trans_feedbackRoot;
        popUp.KillTweens();
        // Switching off first makes the next line a real activation even when the previous praise
        // is still up.
        popUp.IsActive = false;
        popUp.IsActive = true;
        Tween.After(popUp, popUp.Get<ClipPlayer>()!.LengthOf(), () => popUp.IsActive = false);
    }

    private void EvenShowAddExword(string msgId, object? data)
    {
        Player.IsExwordUnlock = ExwordButton.IsActive = true;
        // This is where the jar's effect is switched on; RefreshExwordState can merely keep it or
        // switch it off.
        view.img_exWordsFill.Node.IsActive = view.img_exWordEff.Node.IsActive = IsExwordFull;
        // Forgetting the loop makes the refresh after the bounce start it anew if the jar is full.
        m_isInExwordAnim = false;
        // Up to full size and back takes twice 0.2 seconds. Fullness is read again at the end, so
        // a jar emptied meanwhile does not start the loop.
        AnimationController.ShowScaleAnimation(ExwordButton, ExwordRestScale, 1, ExwordBounceSeconds, Easing.QuadOut, () =>
            ExwordButton.ScaleTo(ExwordRestScale, ExwordBounceSeconds).Then(() => RefreshExwordState(IsExwordFull)));
    }

    /// <summary>A full jar calls for attention until it is emptied.</summary>
    private void RefreshExwordState(bool isFull)
    {
        view.img_exWordsFill.Node.IsActive = isFull;
        view.img_exWordEff.Node.IsActive &= isFull;
        // Repeated refreshes with the same state stop here, so a running loop is not restarted by
        // InitUI.
        if (m_isInExwordAnim == isFull)
        {
            return;
        }

        m_isInExwordAnim = isFull;
        ExwordButton.KillTweens();
        ExwordButton.LocalScale = orgScale;
        if (isFull)
        {
            // One second to slightly narrower and taller, then back: a resting scale of 0.8 swings
            // to 0.76 across and 0.84 up.
            ExwordButton.ScaleTo(orgScale * new Vector3(0.95f, 1.05f, 1), 1).Ease(Easing.Linear).Loop(style: LoopStyle.Yoyo);
        }
    }

    /// <summary>
    /// Serves both as a message handler and as a direct call from OnView, hence the defaults.
    /// </summary>
    private void RefreshRedCanRewrod(string msgId = "", object? data = null)
    {
        if (isAlive)
        {
            var claimable = Player.GetAchieveCanRewordNum() + Player.GetDailyCanRewordNum();
            view.img_achieveTips.Node.IsActive = claimable > 0;
            view.txt_achieveNum.Text = $"{claimable}";
            SetAchieveRedEffVisible(true);
        }
    }

    /// <summary>
    /// Does nothing if the badge has no such child. OnBlack and OnHide switch the particles off,
    /// and the next badge refresh switches them on.
    /// </summary>
    private void SetAchieveRedEffVisible(bool isVisible) => view.img_achieveTips.Node.FindPath("Effect_ui_redPoint/Particle System")?.IsActive = isVisible;

    private void OnAchieveCanReword(string msgId, object? data)
    {
        // Data of another type, or null, is passed over without a toast.
        if (data is AchievementCSVDataInfo achievement)
        {
            ShowClaimable(achievement.icon, achievement.desc);
        }
    }

    private void OnDailyCanReword(string msgId, object? data)
    {
        if (data is QuestCSVDataInfo quest)
        {
            ShowClaimable(quest.icon, quest.desc);
        }
    }
}
