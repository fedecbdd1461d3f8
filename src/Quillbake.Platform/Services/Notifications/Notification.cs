namespace Quillbake.Platform.Services.Notifications;

/// <summary>A message for the player, due at a time of the local clock.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime)
{
    /// <summary>Null for a notification that fires once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
