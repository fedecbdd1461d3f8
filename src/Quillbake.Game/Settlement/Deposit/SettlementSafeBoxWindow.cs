/*
 * Plays a short show in which five coins fly into the safe box, and then closes itself. InitData
 * hands over the action to run after closing, and OnView resets the picture and starts IDoFly.
 * Each landing calls ShowCoinInAnimation, which raises inCoin, and IDoFly waits on that count
 * before it shows the box's total. Closing, by a tap or at the end, stops the routine, fades out
 * and then runs the action.
 */
namespace Quillbake.Game.Settlement.Deposit;

/// <summary>Shows a passed level's coins dropping into the safe box; they were saved with the pass. A tap skips the show.</summary>
public sealed class SettlementSafeBoxWindow : WindowBase<SettlementSafeBoxWindow_view>
{
    private const int Coins = 5;
    private const float DropHeight = 400;
    private const float DropSeconds = 0.5f;
    private const float FlightSeconds = 0.6f;
    private const float SecondsBetweenCoins = 0.1f;
    private const float FadeSeconds = 0.3f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.25f;
    private const float TipSeconds = 0.3f;
    private const float LingerSeconds = 0.5f;

    /// <summary>The arc from the coin into the box, in design units from the coin.</summary>
    private static readonly Vector3[] Arc = [new(-5, 180, 0), new(-92, 247, 0), new(-198, 238, 0), new(-240, 147, 0)];

    /// <summary>
    /// Coins still in the air, kept so that OnClose can destroy them when the show is cut short.
    /// </summary>
    private readonly List<Node> flyCoins = [];
    private bool isOnView;
    private bool isInClose;
    private int inCoin;
    private Action? m_onClose;

    public override void OnCreat() => SetCloseInfo(view.img_mask.Node, null);

    public void InitData(Action? onClose) => m_onClose = onClose;

    public override void OnView()
    {
        // Being uncovered does not start the show again.
        if (isOnView)
        {
            return;
        }

        isOnView = true;
        inCoin = 0;
        // Undoes the fades of an earlier show: OnClose takes the window to 0, and IDoFly does the
        // same to trans_Get.
        SetAlphaTo(1, 0);
        SetAlphaTo(view.trans_Get, 1, 0);
        view.trans_safeBoxTip.IsActive = false;
        view.txt_num.Text = $"+{SharedGlobalConstants.SafeBoxPassLevelCoin}";
        view.txt_safeBoxTipInfo.Text = $"{PlayerData.Get.SafeBoxCoin}";
        UIHelp.SetImageSprite(view.img_icon, PictureOf(SafeBoxWindow.CheckSafeBoxState(0)), isNativeSize: true);
        // The root starts 400 above its place and comes down in 0.5 seconds; IDoFly waits the same
        // time before the first coin.
        view.trans_root.LocalPosition = view.trans_root.LocalPosition with { Y = DropHeight };
        view.trans_root.MoveLocalYTo(0, DropSeconds);
        Run(IDoFly());
    }

    /// <summary>
    /// Lets the next OnView play the show from the start.
    /// </summary>
    public override void OnHide() => isOnView = false;

    protected override void OnClose()
    {
        // Further closes during the fade are ignored, so the action runs once.
        if (isInClose)
        {
            return;
        }

        isInClose = true;
        // Stopped before the coins are destroyed, or the routine could launch more during the
        // fade.
        StopRoutines();
        flyCoins.ForEach(coin => coin.Destroy());
        flyCoins.Clear();
        SetAlphaTo(0, FadeSeconds, () =>
        {
            isInClose = false;
            base.OnClose();
            m_onClose?.Invoke();
        });
    }

    private static string PictureOf(SafeBoxStateType state) => state switch
    {
        SafeBoxStateType.step1 => "safeBoxBigIcon_middle",
        SafeBoxStateType.full => "safeBoxBigIcon_last",
        _ => "safeBoxBigIcon_first",
    };

    private IEnumerator<Wait> IDoFly()
    {
        yield return Wait.Seconds(DropSeconds);
        var coin = view.img_coinIcon.Node;
        for (var i = 1; i <= Coins; i++)
        {
            // The arc is given as offsets, so it is added to where the coin icon stands now.
            Vector3[] path = [.. Arc.Select(offset => coin.Position + UIManager.Instance.GetWordValue(offset))];
            // Coins leave 0.1 seconds apart and fly for 0.6, so the fifth lands about 1 second
            // after the first leaves.
            flyCoins.Add(AnimationController.ShowEffFlyPath(coin, path, FlightSeconds, Easing.Linear, ShowCoinInAnimation));
            if (i == Coins)
            {
                SetAlphaTo(view.trans_Get, 0, FadeSeconds);
            }

            yield return Wait.Seconds(SecondsBetweenCoins);
        }

        // Waits for the landings themselves rather than a set time, so the tip cannot open before
        // the last coin is in.
        yield return Wait.Until(() => inCoin == Coins);
        view.trans_safeBoxTip.IsActive = true;
        // Starts flat, with a height of 0, so that the next step unfolds it.
        view.trans_safeBoxTip.LocalScale = new Vector3(1, 0, 1);
        view.trans_safeBoxTip.ScaleYTo(1, TipSeconds);
        yield return Wait.Seconds(TipSeconds + LingerSeconds);
        Close();
    }

    private void ShowCoinInAnimation(Node coin)
    {
        GameVideoPlayer.PlayCoinFly();
        // Taken off the list first, so that OnClose does not destroy the same coin again.
        flyCoins.Remove(coin);
        coin.Destroy();
        inCoin++;
        AnimationController.ShowScaleAnimation(view.img_icon.Node, 1, PulseScale, PulseSeconds, AnimationController.SinHalfCurve);
    }
}
