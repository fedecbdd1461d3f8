namespace Quillbake.Platform.Services.Analytics;

/// <summary>The main analytics service, which takes events once its start-up check has passed.</summary>
public interface IAnalyticsBackend : IAnalyticsSink
{
    /// <summary>Reports whether the service is ready, with its status as text, later and possibly on another thread.</summary>
    void CheckDependencies(Action<bool, string> done);
}
