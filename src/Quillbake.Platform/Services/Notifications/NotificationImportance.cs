/*
 * Grades a channel; the schedule file stores these names, not numbers.
 */
namespace Quillbake.Platform.Services.Notifications;

public enum NotificationImportance
{
    Low,
    Normal,
    High,
}
