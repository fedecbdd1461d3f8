namespace Quillbake.Game.UI.Counters;

/// <summary>The energy counter, with the time to the next point below it. Its window forwards <see cref="OnEverySecondRefresh"/>.</summary>
public sealed class PowerHandler : PropAddHandler
{
    private const string Full = "Full";

    public PowerHandler(Node root, ePropType tagPropType = ePropType.Power)
        : base(root, tagPropType)
    {
        OnEverySecondRefresh();
        if (!SharedGlobalConstants.IsOpenPowerLimit)
        {
            SetVisible(false);
        }
    }

    public override void OnEverySecondRefresh()
    {
        var secondsLeft = (int)(SharedGlobalConstants.PowerRecoverTime - (Time.Real - PlayerData.Get.m_lastRecoverTime));
        View.txt_info?.Text = PlayerData.Get.Power >= SharedGlobalConstants.PlayerMaxPower ? Full : UIHelp.ShowCountDown(Math.Max(0, secondsLeft));
    }

    /// <summary>Shows one energy being spent: the number drops and a fading icon flies to a world position.</summary>
    public void ShowReduceAnimation(Vector3 to, Action? onComplete)
    {
        Refresh();
        var copy = AnimationController.ShowEffFlyBezier(GetIcon().Node, to, -10, 0.5f, Easing.Linear, onComplete: onComplete);
        UIHelp.SetAlpha(copy, 1, 0.2f, 0.48f);
    }

    protected override void RefreshShowRule(int num)
    {
        base.RefreshShowRule(num);
        if (num >= SharedGlobalConstants.PlayerMaxPower)
        {
            View.txt_info?.Text = Full;
        }
    }

    protected override void OpenSource() => UIManager.Instance.OpenWindow<PowerTipsWindow>();
}
