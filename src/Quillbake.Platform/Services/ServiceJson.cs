using System.Text.Json.Serialization;
using Quillbake.Platform.Services.Analytics;
using Quillbake.Platform.Services.Notifications;

namespace Quillbake.Platform.Services;

/// <summary>The shapes of the files that the services write, compiled ahead so that the first event stalls no frame.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true)]
[JsonSerializable(typeof(AnalyticsJournal.Entry))]
[JsonSerializable(typeof(NotificationSchedule.Contents))]
internal sealed partial class ServiceJson : JsonSerializerContext;
