namespace Quillbake.Platform.Services.Analytics;

/// <summary>A receiver of analytics events.</summary>
public interface IAnalyticsSink
{
    /// <summary>Records an event that has one parameter.</summary>
    void LogEvent(string name, string key, string value);
}
