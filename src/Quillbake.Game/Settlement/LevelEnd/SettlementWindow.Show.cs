/*
 * Plays the settlement as a chain of routines. BeginPassPhase starts a short wait, OnClickMask
 * ends it by one of two animations, and both lead through EndPassPhase to ShowSettmentAnimation
 * and then IShowAnimation. That last routine lets the panel in, starts the bar and holds until
 * isPointAddDone is raised, then shows the new rank and any cash popup. Home, continue and the
 * advert stay disabled from the start of the panel's phase to its end, so the player cannot leave
 * halfway through.
 */
namespace Quillbake.Game.Settlement.LevelEnd;

// The show: a short pass phase that clears the board away, then the panel, whose clip is slowed while the bar fills.
public sealed partial class SettlementWindow
{
    private const float m_passShowTime = 0.1f;
    private const float PassFadeSeconds = 0.3f;
    private const float BoardLeaveSeconds = 0.6f;
    private const float EntranceSeconds = 1;
    private const float PortraitSeconds = 0.4f;
    private const float ButtonsSeconds = 0.7f;
    private const float BarClipSpeed = 0.5f;
    private const float BoxClipSpeed = 0.2f;
    private const int FirstPassLetter = 2;
    private const int PassLetters = 9;
    private const float LetterTurnDelay = 0.2f;
    private const float LetterFlightSeconds = 0.4f;
    private const float SecondsBetweenLetters = 0.05f;

    private static readonly Vector3 HaloPlace = new(0, -29, 0);

    private Routine? showPassRoutine;
    /// <summary>
    /// Lets only the first ending of the pass phase through; a tap and the wait may both ask for
    /// one.
    /// </summary>
    private bool isPlayingPassAni;
    private Node? effectSettment;

    private ClipPlayer animationRole => field ??= view.trans_rootPass.Get<ClipPlayer>()!;

    private ClipPlayer animationSettment => field ??= view.trans_rootSettlement.Get<ClipPlayer>()!;

    /// <summary>
    /// The search is repeated on each read until the effect exists and is then remembered, so
    /// callers must allow for null.
    /// </summary>
    private Node? effect_chefPoint => field ??= SceneUtils.FindObjectByName("Effect_ui_trans_rootSettlement_number(Clone)", view.trans_Head);

    private Node effect_wellDone => field ??= view.trans_rootSettlement.Find("Particle System01")!;

    private Drawable[] particals => field ??= [.. effect_wellDone.GetAllBelow<Drawable>(includeInactive: true)];

    /// <summary>Ends the pass phase: by a fade after a tap or the wait, or without event data by turning its letters into coins.</summary>
    public void OnClickMask(PointerEvent? eventData)
    {
        if (isPlayingPassAni)
        {
            return;
        }

        isPlayingPassAni = true;
        showPassRoutine?.Stop();
        if (eventData is null)
        {
            ShowPassAnimation(EndPassPhase);
            return;
        }

        AnalyticsEvents.Send(eAnyEventName.scr_levelpass1, eAnyEventKey.click_btn_continue, PassedLevel);
        ShowPassAnimationClickHide();
    }

    private void BeginPassPhase()
    {
        isPlayingPassAni = false;
        showPassRoutine = Run(WaitingClosePassShow());
        AnalyticsEvents.Send(eAnyEventName.scr_levelpass1, eAnyEventKey.show, PassedLevel);
    }

    private IEnumerator<Wait> WaitingClosePassShow()
    {
        yield return Wait.Seconds(m_passShowTime);
        // Any event, even a blank one, selects the fade; null would select the flight of the
        // letters.
        OnClickMask(new PointerEvent());
    }

    private void ShowPassAnimationClickHide()
    {
        animationRole.Stop();
        SetAlphaTo(view.trans_rootPass, 0, PassFadeSeconds, () =>
        {
            // Restores the alpha once the fade is over, so the node is not left transparent for a
            // later show. EndPassPhase hides it straight after.
            SetAlphaTo(view.trans_rootPass, 1, 0);
            EndPassPhase();
        });
    }

    private void ShowPassAnimation(Action onComplete)
    {
        // Fixed as an array before any cloning, because the copies become siblings of the letters
        // and would otherwise change the list being read.
        var letters = view.trans_rootPass.Children.Skip(FirstPassLetter).Take(PassLetters).ToArray();
        // Reversed, so the last letter has index 0 and the shortest flight.
        Image[] copies = [.. letters.Select(letter => SceneUtils.CloneAsBrother(letter).Get<Image>()!).Reverse()];
        Run(ChangeFlyLetter2CoinImg(copies, LetterTurnDelay, SecondsBetweenLetters));
        foreach (var (index, copy) in copies.Index())
        {
            copy.Color = Color.White;
            var coin = FlyPropData.Creat(copy.Node, 1, ePropType.Coin).SetIsTagFly(true).AddTargetWindow(this);
            // Each copy flies 0.05 s longer than the one before: 0.4 s for the first and 0.8 s for
            // the ninth. The last one therefore lands last, which is why it carries onComplete.
            coin.duration = LetterFlightSeconds + SecondsBetweenLetters * index;
            coin.RegesterAddFlyCoinDone(index == copies.Length - 1 ? onComplete : null, index == 0 ? OnFlyCoinAnimationFirstDone : null).Post();
        }
    }

    private IEnumerator<Wait> ChangeFlyLetter2CoinImg(Image[] letters, float delay, float space)
    {
        // Starts when the flights do, so the letters turn into coins one by one in the air.
        yield return Wait.Seconds(delay);
        foreach (var letter in letters)
        {
            UIHelp.SetImageSprite(letter, diamondsHandler.GetIcon().Sprite!.Name, isNativeSize: true);
            yield return Wait.Seconds(space);
        }
    }

    private void EndPassPhase()
    {
        view.trans_rootPass.IsActive = false;
        EventManager.Get.PostNotification(SharedEventMsg.U2B_HIDE_FRAME_PLATE);
        Run(ShowSettmentAnimation());
    }

    private IEnumerator<Wait> ShowSettmentAnimation()
    {
        ReportPanel(eAnyEventKey.show);
        SetWaysOutEnabled(false);
        yield return Wait.Seconds(BoardLeaveSeconds);
        view.trans_rootSettlement.IsActive = true;
        animationSettment.Play();
        Run(IShowAnimation());
    }

    private IEnumerator<Wait> IShowAnimation()
    {
        GameVideoPlayer.PlaySettmentPass2();
        view.trans_reword.IsActive = false;
        view.img_rewordBox.Node.IsActive = true;

        // The hat loads while the panel comes in, so that the portrait is never seen empty.
        ShowHeadModel(true);
        yield return Wait.Seconds(EntranceSeconds);
        ShowHalo();
        yield return Wait.Seconds(PortraitSeconds);

        // Must be lowered before the bar starts; a value left from an earlier show would end the
        // wait below at once.
        isPointAddDone = false;
        // The clip is slowed to fit the wait. The bar alone takes 0.6 s, in which half speed plays
        // 0.3 s of the clip; with the box's further second, 1.6 s at a speed of 0.2 plays 0.32 s.
        animationSettment.Speed = isChefLevelUp ? BoxClipSpeed : BarClipSpeed;
        ShowCheckPointAddAnimation(OnBarFilled, ShowLevelRewordBoxOpen);
        yield return Wait.Until(() => isPointAddDone);

        GameVideoPlayer.PlaySettmentPass2AddPointEnd();
        ShowChefLevelUpEffect();
        ShowChefTitle(false, false);
        if (SharedGlobalConstants.IsOpenRedPacket && m_curentConfig.cash.Length > 0)
        {
            var isCashShown = false;
            // Freezes the clip while the popup is open. The popup's callback ends the wait, and
            // the speed goes back to 1 below whether or not there was a popup.
            animationSettment.Speed = 0;
            UIManager.Instance.OpenWindow<RedPacketGetWindow>(popup => popup.InitData(() => isCashShown = true));
            yield return Wait.Until(() => isCashShown);
        }

        animationSettment.Speed = 1;
        view.btn_redPacket.Node.IsActive = SharedGlobalConstants.IsOpenRedPacket;
        yield return Wait.Seconds(ButtonsSeconds);
        // The activity's step is started but not waited for, so the buttons open while its bar is
        // still moving.
        ExecuteActiveAddAnimation(ShowActivityFull);
        isReady = true;
        SetWaysOutEnabled(true);
    }

    private void OnBarFilled()
    {
        // After a new rank, the box ends the wait once its contents have been seen.
        isPointAddDone = !isChefLevelUp;
        ShowOpenLevelReword();
    }

    private void ShowHalo()
    {
        // The halo is loaded once and kept; later shows only switch it on again.
        if (effectSettment is not null)
        {
            effectSettment.IsActive = true;
            return;
        }

        UIHelp.AddEffect("Effect_ui_trans_rootSettlement", view.rawImg_head.Node, effect =>
        {
            effect.LocalPosition = HaloPlace;
            effectSettment = effect;
        });
    }

    private void SetConfettiEnabled(bool isEnabled) => Array.ForEach(particals, particles => particles.IsEnabled = isEnabled);

    /// <summary>
    /// Disables just these three buttons during the show. SetPanelEnabled is the separate, wider
    /// block, used once a way on has been chosen.
    /// </summary>
    private void SetWaysOutEnabled(bool isEnabled) =>
        view.btn_home.IsInteractable = view.btn_Continue.IsInteractable = view.btn_ads.IsInteractable = isEnabled;
}
