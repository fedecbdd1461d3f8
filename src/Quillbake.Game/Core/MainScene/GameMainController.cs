namespace Quillbake.Game.Core.MainScene;

/// <summary>Ticks once per second of real time: energy recovery, customers coming and going, and the change of day.</summary>
public sealed class GameMainController : GlobalComponentSingleton<GameMainController>
{
    private RestaurantCustomRefreshHandler? restaurantCustomRefreshHandler;

    /// <summary>The real time of the last tick.</summary>
    public double m_timeRecord { get; private set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        m_timeRecord = Time.Real;
        restaurantCustomRefreshHandler = new RestaurantCustomRefreshHandler();
    }

    protected override void OnUpdate()
    {
        var behind = Time.Real - m_timeRecord;
        if (behind < 1)
        {
            return;
        }

        // Seconds missed in a long pause are dropped, not caught up.
        m_timeRecord = behind >= 2 ? Time.Real : m_timeRecord + 1;
        if (SharedGlobalConstants.IsOpenPowerLimit)
        {
            PlayerData.Get.CheckPowerRecover();
        }

        restaurantCustomRefreshHandler?.OnEverySecondRefresh();
        PlayerData.Get.OnEverySecondRefresh();
    }
}
