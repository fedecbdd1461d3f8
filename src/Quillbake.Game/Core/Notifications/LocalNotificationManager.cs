/*
 * Registers a notification channel, then replaces whatever was scheduled with one daily reminder.
 * Init starts a routine that polls the platform until its initialization reports true, and only
 * then cancels and reschedules. The test methods post to the same channel, so they rely on Init
 * having run.
 */
using Quillbake.Platform.Services.Notifications;

namespace Quillbake.Game.Core.Notifications;

/// <summary>Keeps one daily reminder scheduled, for noon of the day after the latest start.</summary>
public sealed class LocalNotificationManager : GlobalComponentSingleton<LocalNotificationManager>
{
    private const string ChannelId = "channel_id";
    private const string BigIcon = "icon_big";
    private const int ReminderHour = 12;
    private const int TestDelaySeconds = 5;

    public void Init()
    {
        // A failure here is logged and not rethrown, so the caller's start-up goes on.
        try
        {
            Device.Notifications.RegisterChannel(new NotificationChannel(ChannelId, "Default Channel", NotificationImportance.High, "Generic notifications"));
            Run(IInit());
        }
        catch (Exception error)
        {
            DLog.LogError($"LocalNotificationManager---------------{error.Message} {error.StackTrace}");
        }
    }

    /// <summary>Schedules the reminder with the texts of a random row of the Notify table.</summary>
    public void Repeating()
    {
        DLog.Log("Scheduling the daily reminder.");
        // A null or empty table schedules nothing; after the routine's cancel, no reminder
        // remains.
        if (NotifyCSVData.Get.mDataInfoList is not { Count: > 0 } rows)
        {
            return;
        }

        var row = Chance.Pick(rows);
        // Date drops the time of day, so starts at 09:00 and 23:00 on the 4th both give 12:00 on
        // the 5th.
        var noonTomorrow = Time.Now.Date.AddDays(1).AddHours(ReminderHour);
        Device.Notifications.Schedule(new Notification(ChannelId, UIHelp.GetLocalText(row.title, row.title), UIHelp.GetLocalText(row.dec, row.dec), noonTomorrow)
        {
            RepeatInterval = TimeSpan.FromDays(1),
            LargeIcon = BigIcon,
        });
    }

    public void Stop() => Device.Notifications.CancelAll();

    /// <summary>Schedules a test notification a few seconds ahead.</summary>
    public void OneTime() => ScheduleTest("Long message text", "icon_small");

    /// <inheritdoc cref="OneTime"/>
    public void OneTimeBigIcon() => ScheduleTest("Long message text with big icon", BigIcon);

    private IEnumerator<Wait> IInit()
    {
        yield return Wait.Until(Device.Notifications.Initialize);
        // Must precede scheduling: it clears the earlier start's repeating reminder, and
        // afterwards it would cancel the new one.
        Stop();
        Repeating();
    }

    private static void ScheduleTest(string text, string icon) =>
        Device.Notifications.Schedule(new Notification(ChannelId, "SomeTitle", text, Time.Now.AddSeconds(TestDelaySeconds)) { SmallIcon = icon });
}
