namespace Quillbake.Game.Guide.Steps;

/// <summary>Points at a control and passes the player's tap on to it. A fifth field of the data is the arrow's side.</summary>
public class Guide_UIClick(GuideCSVDataInfo row) : ControlStep(row)
{
    private const float SettleSeconds = 0.1f;
    private const float FadedInAlpha = 0.9f;
    private const int UpgradeButtonStep = 10301, UpgradeButtonFunnelStep = 15;

    public int dir => (int)Number(4, 1);

    public Vector2 positionOff => Pair(5);

    public Vector2 scale => Pair(7);

    public GuideWindow? maskWindow { get; private set; }

    /// <summary>As the base, but a lone control must be under the named parents too, and one that is fading in does not count.</summary>
    public override Node? FindEventObject(Node root, string eventName, string eventNameP, string eventNamePP)
    {
        if (ControlsNamed(root, eventName) is [var only] && !CheckSame(only, eventName, eventNameP, eventNamePP))
        {
            return null;
        }

        var control = base.FindEventObject(root, eventName, eventNameP, eventNamePP);
        return control?.Get<ClipPlayer>() is not null && control.Get<Image>() is { Alpha: < FadedInAlpha } ? null : control;
    }

    public override void OnUIDone(bool isTagetClick)
    {
        if (id == UpgradeButtonStep)
        {
            AnalyticsEvents.SendGuideExecute(UpgradeButtonFunnelStep);
        }

        base.OnUIDone(isTagetClick);
    }

    public override void OnDone() => Finish(() =>
    {
        if (eventObject.IsAlive())
        {
            Tap(eventObject);
        }
    });

    protected virtual void Tap(Node control)
    {
        DLog.Log("Guide_UIClick--------------" + control.Name);
        UIEvents.Send(control, PointerEventType.Down);
        UIEvents.Send(control, PointerEventType.Click);
        UIEvents.Send(control, PointerEventType.Up);
    }

    protected override IEnumerator<Wait> Play()
    {
        Lock(true);
        yield return Wait.Seconds(SettleSeconds);
        yield return WaitForTarget(windowType, FindControl, mustBeReady: true);
        if (isAudo)
        {
            OnDone();
            yield break;
        }

        var control = eventObject!;
        OpenGuideWindow(
            window =>
            {
                maskWindow = window;
                Lift(control);
                window.InitArrow(TapPointer.CenterOf(control), control.Size, dir, OnUIDone);
            },
            isFingerVisible: true);

        // The control may still be on its way, as when its pop-up zooms in.
        yield return WaitForAnswer(windowType, () => maskWindow!.Follow(control));
    }
}
