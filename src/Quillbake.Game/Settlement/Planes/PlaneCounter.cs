namespace Quillbake.Game.Settlement.Planes;

/// <summary>Shows the planes owned or, while free plane time runs, an "unlimited" badge and the time left.</summary>
public sealed class PlaneCounter(Node root) : UIBaseHandler(root)
{
    public PlaneCounter_view view { get; } = new(root);

    public static int Owned => PlayerData.Get.GetPropOwnCount(ePropType.Aircraft);

    private static int FreeSeconds => PlayerData.Get.aircraftFreeTimes;

    /// <param name="unshownRewards">A reward list that has been granted, but must not switch the counter's look yet.</param>
    public void Refresh(string unshownRewards = "")
    {
        var unshown = PlayerData.Get.SwitchReword(unshownRewards);
        var hasTime = FreeSeconds > unshown.GetValueOrDefault(ePropType.AircraftTime) * TimeSpan.SecondsPerMinute;
        view.img_aircraftMax.Node.IsActive = view.trans_aircraftTime.IsActive = hasTime;
        view.txt_aircraftNum.Node.IsActive = !hasTime && Owned > unshown.GetValueOrDefault(ePropType.Aircraft);
        view.txt_aircraftTime.Text = UIHelp.ShowCountDown(FreeSeconds);
        ShowCount(Owned);
    }

    public void ShowCount(int count) => view.txt_aircraftNum.Text = $"X {count}";

    /// <returns>Whether the free time has just run out, so that the counter needs a <see cref="Refresh"/>.</returns>
    public bool OnEverySecondRefresh()
    {
        if (FreeSeconds > 0)
        {
            view.txt_aircraftTime.Text = UIHelp.ShowCountDown(FreeSeconds);
            return false;
        }

        return view.img_aircraftMax.Node.IsActive;
    }
}
