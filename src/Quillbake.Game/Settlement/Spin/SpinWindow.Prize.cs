/*
 * Keeps granting a prize apart from showing it. GrantPrize adds it to the player at once and
 * remembers it in unshownPrize, and ShowAddAnimation later clears that field and sends the icon on
 * its way. When the wheel closes, HoldBackPrize first records coins or gems as a temporary amount,
 * which ReleaseToCounter sets back to zero.
 */
namespace Quillbake.Game.Settlement.Spin;

// Granting the prize, and its flight to a counter or a button.
public sealed partial class SpinWindow
{
    private const int FlyingIcons = 5;
    private const float HintFlightAngle = 5;
    private const float HintFlightSeconds = 0.5f;

    /// <summary>Granted, but not flown yet.</summary>
    private RewardItem? unshownPrize;

    /// <summary>
    /// Follows rewordIndex, so a prize must fly before the next one is drawn.
    /// </summary>
    private Node PrizeIcon => itemObjects[rewordIndex].Find("img_icon")!;

    public void ResetTempAdd()
    {
        Player.SetPropTempAdd(ePropType.Coin, 0);
        Player.SetPropTempAdd(ePropType.Gems, 0);
    }

    private static void ReleaseToCounter(ePropType type)
    {
        // Zeroed before the notification, so a listener that reads the amount finds it already
        // released.
        Player.SetPropTempAdd(type, 0);
        if (type == ePropType.Coin)
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_GOLD_CHANGED);
        }
        else
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_PROP_CHANGED, type);
        }
    }

    private void GrantPrize()
    {
        unshownPrize = PrizeOf(rewordConfig);
        Player.AddProp(rewordConfig.item);
        AnalyticsEvents.SendAddCoin(rewordConfig.item, eAnyEventKey.reward_spin);
    }

    private void HoldBackPrize()
    {
        if (unshownPrize is { Type: ePropType.Coin or ePropType.Gems } prize)
        {
            Player.SetPropTempAdd(prize.Type, prize.Count);
        }
    }

    private void ShowAddAnimation(Action? onComplete)
    {
        var type = unshownPrize?.Type;
        // Cleared before the flight, so a second call finds no prize and just runs the callback.
        unshownPrize = null;
        if (type is ePropType.Coin or ePropType.Gems)
        {
            FlyPropData.Creat(PrizeIcon, FlyingIcons, type.Value).RegesterAddFlyCoinDone(onComplete, () => ReleaseToCounter(type.Value)).Post();
        }
        else if (HintButton(type) is { } button)
        {
            // The hint is already owned, so the HUD is brought up to date as its icon sets off.
            levelWindow?.RefreshProp();
            AnimationController.ShowEffFlyBezier(PrizeIcon, button.Node.Position, HintFlightAngle, HintFlightSeconds, Easing.Linear, onComplete: onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Null for other prizes, for no prize and when there is no HUD; the caller then completes
    /// without a flight.
    /// </summary>
    private Button? HintButton(ePropType? type) => type switch
    {
        ePropType.RandomTip => levelWindow?.view.uAuto_btn_propTip,
        ePropType.AppointTip => levelWindow?.view.uAuto_btn_propFinger,
        ePropType.AllTip => levelWindow?.view.uAuto_btn_propBox,
        _ => null,
    };
}
