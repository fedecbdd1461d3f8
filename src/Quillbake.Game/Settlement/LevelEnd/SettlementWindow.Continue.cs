namespace Quillbake.Game.Settlement.LevelEnd;

// The way on, in a fixed order: a due advert, the won gems, the activity's box, a new hat, then home or the next level.
public sealed partial class SettlementWindow
{
    private const int FlyingGems = 5;

    /// <summary>The tutorial step that going on to each of the first levels counts as.</summary>
    private static readonly Dictionary<int, int> GuideStepOfLevel = new()
    {
        [2] = 5,
        [3] = 6,
        [4] = 8,
        [5] = 9,
        [6] = 17,
        [7] = 18,
        [8] = 19,
        [9] = 20,
        [10] = 31,
        [11] = 32,
        [12] = 33,
        [13] = 34,
    };

    private bool isClickHome;
    private bool m_isInExecuteOver;

    public void OnClickContinue()
    {
        if (m_isInExecuteOver)
        {
            return;
        }

        isClickHome |= LevelCSVData.Get.getInfoByID(Player.Level) is null;
        if (!isClickHome)
        {
            ReportPanel(eAnyEventKey.click_btn_continue);
        }

        if (GuideStepOfLevel.TryGetValue(Player.Level, out var step))
        {
            AnalyticsEvents.SendGuideExecute(step);
        }

        m_isInExecuteOver = true;
        SetPanelEnabled(false);
        GameVideoPlayer.PlayCommonUIClick();
        GameAdsMgr.OnLevelPassCheckPlay(FlyGems);
    }

    public void OnFlyCoinAnimationDone()
    {
        if (isContainActivityReword)
        {
            ExecuteRewordActivity();
        }
        else if (progress.IsHatChanged)
        {
            UIManager.Instance.OpenWindow<SettlementChefLevelUpWindow>(closeOldWin: true, hideOldWin: false, window => window.InitData(isClickHome));
        }
        else
        {
            Leave(isClickHome);
        }
    }

    // After an activity box this window has closed, and the level's own buttons lie open underneath.
    protected override void ShowPowerSpent(Action onComplete)
    {
        MainSceneManager.Get.SetInputEnable(false);
        m_powerHandler.ShowReduceAnimation(view.btn_Continue.Node.Position, () =>
        {
            MainSceneManager.Get.SetInputEnable(true);
            onComplete();
        });
    }

    private static void OnFlyCoinAnimationFirstDone() => EventManager.Get.PostNotification(SharedEventMsg.ON_PROP_CHANGED, ePropType.Gems);

    private void OnClickHome()
    {
        if (!m_isInExecuteOver)
        {
            ReportPanel(eAnyEventKey.click_btn_home);
            isClickHome = true;
            OnClickContinue();
        }
    }

    private void FlyGems()
    {
        Player.SetPropTempAdd(ePropType.Gems, 0);
        if (o_coinImg is null)
        {
            OnFlyCoinAnimationFirstDone();
            OnFlyCoinAnimationDone();
            return;
        }

        FlyPropData.Creat(o_coinImg, FlyingGems, ePropType.Gems).AddTargetWindow(this)
            .RegesterAddFlyCoinDone(OnFlyCoinAnimationDone, OnFlyCoinAnimationFirstDone).Post();
        view.trans_levelReword.IsActive = false;
        view.trans_reword.IsActive = false;
    }

    /// <summary>Once the way on is chosen no button may open a window that it would leave behind. The mask swallows the taps.</summary>
    private void SetPanelEnabled(bool isEnabled) => view.trans_root.GetOrAdd<Group>().TakesHits = isEnabled;
}
