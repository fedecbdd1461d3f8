using System.Globalization;

namespace Quillbake.Game.Windows.Shop;

/// <summary>What all purchases share. No money moves: a product is the player's whenever the network can be reached.</summary>
public static class Store
{
    private const decimal CentsPerDollar = 100;

    /// <summary>A price without its sign or trailing zeros: "1.99", "5".</summary>
    public static string Dollars(int cents) => (cents / CentsPerDollar).ToString("0.##", CultureInfo.InvariantCulture);

    public static void ReportStart(string productName) => AnalyticsEvents.Send(eAnyEventName.act_buy, eAnyEventKey.start_buy, productName);

    /// <summary>Whether a purchase goes through. When it does not, the player is told why.</summary>
    public static bool TryBuy()
    {
        if (Device.IsOnline)
        {
            return true;
        }

        UIManager.Instance.ShowTipsWindow(UIHelp.GetLocalText("", "没有可用网络"));
        AnalyticsEvents.Send(eAnyEventName.act_buy, eAnyEventKey.finish_buy, "fail_NotNetworkReachable");
        return false;
    }

    public static void ReportBought(string productName, int cents)
    {
        AnalyticsEvents.Send(eAnyEventName.act_buy, eAnyEventKey.finish_buy, $"success_{productName}");
        AnalyticsEvents.Send(eAnyEventName.act_buy, eAnyEventKey.usd_buy, cents);
    }
}
