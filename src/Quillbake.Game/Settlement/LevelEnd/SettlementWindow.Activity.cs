/*
 * Shows the activity's progress and hands over a box that this pass reached. CheckActivity picks
 * between a fresh cycle, the running one and a hidden panel; InitActivity then loads the saved
 * cycle and must run before anything reads configNext. After a counted pass it draws the panel one
 * pass behind, so that ExecuteActiveAddAnimation has a step to play and ShowActivityFull can then
 * make a reached chest bob. A waiting box goes either to the activity window, through
 * OnClickActivity, or to ExecuteRewordActivity on the way out.
 */
namespace Quillbake.Game.Settlement.LevelEnd;

// The activity's panel. The pass was counted, and a reached box granted, when the level was saved as passed.
public sealed partial class SettlementWindow
{
    private const float ChestRestY = -27;
    private const float ChestBobY = -17;
    private const float ChestBobSeconds = 0.6f;
    private const float ActivityStepSeconds = 0.5f;
    private const float ActivityTravel = 500;
    private const float FadedAlpha = 0.01f;

    private long activeStartTime;
    /// <summary>
    /// The passes as the panel counts them: one behind the saved number from the step back in
    /// InitActivity until CountPass.
    /// </summary>
    private int passLevel;

    /// <summary>The passes that the last box reached before this level took.</summary>
    private int lastNeedPassLevel;
    /// <summary>
    /// Chosen in InitActivity and not moved on by CountPass, so after a reached box it still names
    /// that box and the bar can read as full.
    /// </summary>
    private Activity_cakeCSVDataInfo configNext = null!;

    /// <summary>This pass reached a box, which is granted and waits to be shown.</summary>
    private bool isContainActivityReword;
    private bool isContainActivityAnimation;
    private string m_activityRewords = "";

    private ActivityCycle Cycle => new(activeStartTime, passLevel);

    private Node Chest => view.img_activityChest.Node;

    /// <summary>
    /// Counts from the last box, not from the start of the cycle. With boxes at 3 and 8 passes, 5
    /// passes show as 2/5.
    /// </summary>
    private int PassesDone => passLevel - lastNeedPassLevel;

    private int PassesNeeded => configNext.level_num - lastNeedPassLevel;

    private Activity_cakeCSVDataInfo? BoxAfterNext => Activity_cakeCSVData.Get.getInfoByID(configNext.ID + 1);

    private void CheckActivity(bool isCounted)
    {
        isContainActivityAnimation = false;
        var saved = ActivityCycle.Load();
        if (ActivityCycle.IsDue(saved))
        {
            RestartActivity();
        }
        else if (isCounted && saved is { Passes: > 0 })
        {
            // Needs at least one saved pass, because InitActivity(false) takes one off.
            InitActivity(false);
        }
        else
        {
            view.trans_activity.IsActive = false;
        }
    }

    private void RestartActivity()
    {
        ActivityCycle.Restart();
        InitActivity(true);
    }

    /// <summary>Fills the panel from the saved cycle: as it is if <paramref name="isStart"/>, or else as it was before this pass.</summary>
    private void InitActivity(bool isStart)
    {
        (activeStartTime, passLevel) = ActivityCycle.Load()!.Value;
        // The next box is chosen from the count before this pass; CountPass then checks whether
        // the pass reaches it. With a box at 3 passes and 3 saved, the panel starts from 2 and
        // CountPass brings it to 3, which matches.
        passLevel -= isStart ? 0 : 1;
        configNext = Cycle.NextBox;
        // The first box has no row before it, so its passes are counted from 0.
        lastNeedPassLevel = Activity_cakeCSVData.Get.getInfoByID(configNext.ID - 1)?.level_num ?? 0;
        // A bob left running from an earlier fill would go on moving the chest away from the rest
        // height set below.
        Chest.KillTweens();
        Chest.IsActive = true;
        Chest.LocalPosition = Chest.LocalPosition with { Y = ChestRestY };
        ShowActivityProgress(PassesDone, PassesNeeded);
        ShowActivityTime();
        UIHelp.SetImageSprite(view.btn_activity.Image!, configNext.icon);
        UIHelp.SetImageSprite(view.img_activityChest, configNext.box);

        // The home screen introduces the activity after the pass that unlocks it.
        var isUnlocking = Player.Level == SharedGlobalConstants.ActivityUnlockLevel + 1;
        MainWindow.m_isShowActivityAnimation |= isUnlocking;
        // Completion is judged before CountPass adds this pass, so the pass that reaches the last
        // box still gets its panel and its animation.
        view.trans_activity.IsActive = isContainActivityAnimation = !isUnlocking && !Cycle.IsComplete;
        if (!isStart)
        {
            CountPass();
        }
    }

    private void CountPass()
    {
        passLevel++;
        if (passLevel == configNext.level_num)
        {
            isContainActivityReword = true;
            m_activityRewords = configNext.rewards;
        }
    }

    private void ShowActivityProgress(int done, int needed)
    {
        view.slider_activity.KillTweens();
        view.slider_activity.Value = (float)done / needed;
        view.txt_activityInfo.Text = $"{done}/{needed}";
    }

    private void ShowActivityTime() => view.txt_activityTime.Text = UIHelp.ShowCountdownTime(Math.Max(0, Cycle.SecondsLeft));

    private void ExecuteActiveAddAnimation(Action onComplete)
    {
        // The callback runs even with no step to play, so the caller can chain on it without
        // checking.
        if (!isContainActivityAnimation)
        {
            onComplete();
            return;
        }

        isContainActivityAnimation = false;
        view.slider_activity.SlideTo((float)PassesDone / PassesNeeded, ActivityStepSeconds).Then(() =>
        {
            view.txt_activityInfo.Text = $"{PassesDone}/{PassesNeeded}";
            onComplete();
        });
    }

    private void ShowActivityFull()
    {
        if (!isContainActivityReword)
        {
            return;
        }

        Chest.MoveLocalYTo(ChestBobY, ChestBobSeconds).Loop(style: LoopStyle.Yoyo);
        AddPassingEffect("Effect_ui_activity", view.btn_activity.Node);
        // The button moves on to the following box's icon while the chest still shows the reached
        // one. After the last box there is no following row, and the icon stays.
        if (BoxAfterNext is { } following)
        {
            UIHelp.SetImageSprite(view.btn_activity.Image!, following.icon, isNativeSize: true);
        }
    }

    private void OnClickActivity()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_cake, eAnyEventKey.show_from, eAnyEventValue.levelpass);
        ReportPanel(eAnyEventKey.click_btn_cake);
        effect_chefPoint?.IsActive = false;
        UIManager.Instance.OpenWindow<AircraftActivityWindow>(window =>
            window.InitData(null, isContainActivityReword ? -1 : 0, isContainActivityReword ? m_activityRewords : "", RefreshRewordOverActivity));
    }

    private void RefreshRewordOverActivity()
    {
        isContainActivityReword = false;
        m_activityRewords = "";
        // The waiting box has just been dropped and its pass is in the saved count, so the panel
        // is redrawn without the step back.
        InitActivity(true);
        InitArecraftView();
    }

    /// <summary>Hands the reached box to the reward window, while this one fades and its panel slides off.</summary>
    private void ExecuteRewordActivity()
    {
        // Lowered first, because OnBoxRewordDone calls OnFlyCoinAnimationDone again; with the flag
        // still up, that call would come back here instead of going on to the hat or the exit.
        isContainActivityReword = false;
        view.btn_activity.IsInteractable = false;
        MainSceneManager.Get.SetInputEnable(false);
        Chest.KillTweens();
        Chest.IsActive = false;
        // Keeps the panel visible while the window around it fades. SlideActivityOut removes the
        // group once the panel has left.
        view.trans_activity.GetOrAdd<Group>().IgnoresParents = true;
        AnimationController.ShowAlpha(Node, FadedAlpha, ActivityStepSeconds, SlideActivityOut);
        UIManager.Instance.OpenWindow<RewordBoxWindow>(window => window.InitData(view.img_activityChest, configNext.rewards, OnBoxRewordDone));
    }

    private void SlideActivityOut()
    {
        if (BoxAfterNext is { } following)
        {
            Chest.IsActive = true;
            UIHelp.SetImageSprite(view.img_activityChest, following.box_icon);
            // The following box starts empty, over its own stretch: after a box at 3 with the next
            // at 8, this shows 0/5.
            ShowActivityProgress(0, following.level_num - configNext.level_num);
        }

        var panel = view.trans_activity;
        // Remembered before the slide, so that the panel can be put back where it was once it is
        // out of sight.
        var restPlace = panel.LocalPosition;
        UIHelp.SetAlphaTo(panel, 0, ActivityStepSeconds)?.Delay(ActivityStepSeconds);
        panel.MoveLocalXTo(view.trans_rootSettlement.LocalPosition.X + ActivityTravel, ActivityStepSeconds).Delay(ActivityStepSeconds).Then(() =>
        {
            panel.LocalPosition = restPlace;
            panel.Get<Group>()?.DestroyNow();
            view.btn_activity.IsInteractable = true;
            Chest.IsActive = true;
            SetAlphaTo(1, 0);
            view.trans_root.IsActive = false;

            // A quick player has gone on already.
            if (isAlive)
            {
                UIManager.Instance.CloseWindow(this);
            }
        });
    }

    private void OnBoxRewordDone() => OnFlyCoinAnimationDone();
}
