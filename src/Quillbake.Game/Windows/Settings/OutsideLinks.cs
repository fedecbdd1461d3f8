namespace Quillbake.Game.Windows.Settings;

/// <summary>The addresses outside the game that the launch settings name. One that is not set, or does not open, gets a toast.</summary>
public static class OutsideLinks
{
    public static void OpenInfoPage() => Open(LaunchSettings.Current.InfoPage, "link_no_info_page");

    public static void OpenStorePage() => Open(LaunchSettings.Current.StorePage, "link_no_store_page");

    /// <param name="query">What follows the "?" of the mail link, already escaped.</param>
    /// <returns>Whether the mail program took it.</returns>
    public static bool MailSupport(string query) =>
        Open(LaunchSettings.Current.SupportAddress is [_, ..] address ? $"mailto:{address}?{query}" : "", "link_no_support_address");

    private static bool Open(string link, string notSetText)
    {
        if (Device.OpenLink(link))
        {
            return true;
        }

        UIManager.Instance.ShowTipsWindow(UIHelp.GetLocalText(link.Length == 0 ? notSetText : "link_failed"));
        return false;
    }
}
