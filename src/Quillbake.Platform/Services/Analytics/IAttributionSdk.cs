namespace Quillbake.Platform.Services.Analytics;

/// <summary>The service that attributes installations to campaigns.</summary>
public interface IAttributionSdk : IAnalyticsSink
{
    /// <summary>The name that the node receiving its callbacks must have.</summary>
    string ReceiverName { get; }

    bool IsDebugLogging { get; set; }

    string AppId { get; set; }

    void Start(string developerKey, string receiverName);
}
