/*
 * Turns a posted payload into icons that fly to the counter, and reports their landings to the
 * sender. ShowAddGoldAnimation filters the message, makes a hidden icon if the payload has no live
 * one, and hands over to Fly. Fly starts the icons and sets two timers, which pulse the counter's
 * icon and run the payload's callbacks through OnFirstFlyDone and OnLastFlyDone.
 */
namespace Quillbake.Game.UI.Counters;

// Reward icons flying into the counter.
public partial class DiamondsHandler
{
    private const float SecondsPerWorldUnit = 0.125f;
    private const float SecondsBetweenIcons = 0.05f;
    private const float FlightAngle = 10;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.35f;
    private const float MadeTagSeconds = 5;
    private const float BurstSeconds = 3;

    private bool isAddFlyEnable = true;
    /// <summary>
    /// While null, icons aim at where the counter's icon is now. Once set, the block's leftward
    /// growth is subtracted from it, so the target follows a wide number.
    /// </summary>
    private Vector3? orgPosition;

    /// <summary>Where icons land, in world units: the middle of the counter's own icon.</summary>
    public virtual Vector3 CoinPosition => (orgPosition - ToWorld(bigOff) ?? Icon.Position) + ToWorld(HalfIconWidth);

    private Node Icon => View.img_icon.Node;

    private float HalfIconWidth => Icon.Width / 2;

    /// <summary>For a counter that slides in and out: where its icon's left edge rests while the block has its base width.</summary>
    public void SetOrgPosition(Vector3 position) => orgPosition = position;

    public void SetAddCoinFlyEnable(bool isEnable) => isAddFlyEnable = isEnable;

    protected virtual void PlayAddSound() => GameVideoPlayer.PlayCoinFly();

    protected virtual void OnFirstFlyDone(Action? callback)
    {
        // The counter may be destroyed before the timer fires; the callback below must still run.
        if (Icon.IsAlive())
        {
            UIHelp.AddEffect("Effect_ui_money_boom", Icon, burst =>
            {
                burst.LocalPosition = new Vector3(HalfIconWidth, 0, 0);
                burst.Destroy(BurstSeconds);
            });
            AnimationController.ShowScaleAnimation(Icon, 1, PulseScale, PulseSeconds, Easing.Linear);
        }

        callback?.Invoke();
    }

    protected virtual void OnLastFlyDone(Action? callback)
    {
        if (Icon.IsAlive())
        {
            AnimationController.ShowScaleAnimation(Icon, 1, PulseSeconds);
        }

        // Not the tween's own completion: the next payload's pulse kills that tween.
        UIManager.Instance.RunAfter(PulseSeconds, () => callback?.Invoke());
    }

    protected void ShowAddGoldAnimation(string msgId, object? data)
    {
        // A payload refused here is not accepted, so unless another counter takes it, its
        // callbacks run when the post ends.
        if (!isAddFlyEnable || !IsShown || data is not FlyPropData payload || !payload.IsInTargetWindow(root))
        {
            return;
        }

        if (!payload.tag.IsAlive())
        {
            // The payload keeps this icon, so a second counter that takes the same payload finds
            // it alive and reuses it.
            payload.SetLocalCoinImgTag(CreateIcon(), MadeTagSeconds);
        }

        PlayAddSound();
        if (payload.count > 0)
        {
            // Must come during the post; otherwise OnDelivered would run both callbacks before an
            // icon has landed.
            payload.Accept();
            Fly(payload, payload.tag!);
        }
    }

    private static Vector3 ToWorld(float designX) => UIManager.Instance.GetWordValue(new Vector3(designX, 0, 0));

    private void Fly(FlyPropData payload, Node tag)
    {
        var target = CoinPosition;
        var ease = GameData.GetCuveByType(eCuveType.FlyProp).animCurve;
        // A distance of 4 units takes 4 * 0.125 = 0.5 seconds. The payload's own duration counts
        // only when the tag itself flies.
        var seconds = payload is { isTagFly: true, duration: > 0 } ? payload.duration : Vector3.Distance(tag.Position, target) * SecondsPerWorldUnit;
        for (var i = 0; i < (payload.isTagFly ? 1 : payload.count); i++)
        {
            UIHelp.AddEffect("Effect_ui_money", payload.isTagFly
                ? AnimationController.ShowTagFlyBezier(tag, target, FlightAngle, seconds, ease)
                : AnimationController.ShowEffFlyBezier(tag, target, FlightAngle, seconds, ease, delay: i * SecondsBetweenIcons));
        }

        // The landings go by the clock, so that the sender hears of them whatever becomes of the icons.
        UIManager.Instance.RunAfter(seconds, () => OnFirstFlyDone(payload.ReportFirstLanding));
        // With 5 copies the last lands 4 * 0.05 = 0.2 seconds after the first.
        UIManager.Instance.RunAfter(seconds + (payload.count - 1) * SecondsBetweenIcons, () => OnLastFlyDone(payload.ReportDone));
    }

    private Node CreateIcon()
    {
        var image = SceneUtils.CreatAsChild(root, true).Add<Image>();
        image.Sprite = View.img_icon.Sprite;
        image.IsHitTarget = false;
        image.Node.Size = Icon.Size;
        return image.Node;
    }
}
