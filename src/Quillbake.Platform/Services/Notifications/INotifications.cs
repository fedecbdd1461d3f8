namespace Quillbake.Platform.Services.Notifications;

/// <summary>The device's schedule of local notifications.</summary>
public interface INotifications
{
    IReadOnlyList<Notification> Scheduled { get; }

    /// <summary>True once the service is ready; until then, ask again on a later frame.</summary>
    bool Initialize();

    /// <summary>Replaces any channel with the same identifier.</summary>
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelAll();
}
