/*
 * Keeps channels and notifications in memory and rewrites the whole file after each change. The
 * first use of Kept reads the file; later calls work on that same instance, so edits made to the
 * file meanwhile are overwritten.
 */
using System.Text.Json;

namespace Quillbake.Platform.Services.Notifications;

/// <summary>The desktop's notifications: the schedule is kept in a file, and nothing fires.</summary>
internal sealed class NotificationSchedule : INotifications
{
    public const string FileName = "notifications.json";

    private readonly DataFile file = new(FileName);

    /// <summary>
    /// The live list, not a snapshot: a later Schedule or CancelAll shows in it.
    /// </summary>
    public IReadOnlyList<Notification> Scheduled => Kept.Notifications;

    private Contents Kept => field ??= Read();

    public bool Initialize() => true;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Removing first keeps one channel per identifier: registering "a" twice leaves only the
        // second.
        Kept.Channels.RemoveAll(known => known.Id == channel.Id);
        Kept.Channels.Add(channel);
        Save();
    }

    public void Schedule(Notification notification)
    {
        Kept.Notifications.Add(notification);
        Save();
    }

    public void CancelAll()
    {
        // Channels stay registered; only the notifications go.
        Kept.Notifications.Clear();
        Save();
    }

    private Contents Read()
    {
        try
        {
            var contents = JsonSerializer.Deserialize(File.ReadAllBytes(file.FullPath), ServiceJson.Default.Contents);
            // OfType drops null entries and a missing list becomes empty, so neither list is null.
            return new Contents([.. contents?.Channels?.OfType<NotificationChannel>() ?? []], [.. contents?.Notifications?.OfType<Notification>() ?? []]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // Missing or damaged: the game schedules everything anew at each start.
            return new Contents([], []);
        }
    }

    private void Save() => file.Write(path => File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(Kept, ServiceJson.Default.Contents)));

    internal sealed record Contents(List<NotificationChannel> Channels, List<Notification> Notifications);
}
