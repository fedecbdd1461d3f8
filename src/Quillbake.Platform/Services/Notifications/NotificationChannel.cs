namespace Quillbake.Platform.Services.Notifications;

/// <summary>A kind of notification, as the player sees it in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);
