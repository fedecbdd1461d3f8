/*
 * Receives game events through the static Send overloads, which all turn their arguments into text
 * and end in Dispatch. Init starts the backend check, the social log and the attribution service.
 * The check's callback leaves its outcome in two shared fields, and Update picks them up to log
 * the result and flush the queue. Only the backend has a queue; the other two services get an
 * event at once or not at all.
 */
namespace Quillbake.Game.Core.Analytics;

/// <summary>
/// The one route for analytics. An event is a name, a key and a value, and goes to the backend, the social log and the
/// attribution service. Until the backend is ready, its events wait in a bounded queue.
/// </summary>
public sealed partial class AnalyticsEvents : GlobalComponentSingleton<AnalyticsEvents>
{
    /// <summary>
    /// Once this many events wait, newer ones are not queued for the backend, while the oldest are
    /// kept. The other services are unaffected.
    /// </summary>
    private const int MaxWaitingEvents = 101;

    private readonly List<sSendInfo> waittingSend = [];

    // The backend's start-up check may write these two from another thread.
    private volatile bool isBackendValide;
    private BackendCheck? backendCheckStatus;

    public static AnalyticsEvents Initacne => Get;

    /// <summary>While false, nothing is sent.</summary>
    public bool isOpen { get; set; } = true;

    public static void Send(string eventName, string key, string value) => Get.Dispatch(new sSendInfo(eventName, key, value));

    public static void Send(eAnyEventName name, string key, string value) => Send(name.ToString(), key, value);

    public static void Send(eAnyEventName name, eAnyEventKey key, string value) => Send(name, key.ToString(), value);

    public static void Send(eAnyEventName name, eAnyEventKey key, eAnyEventValue typeValue) => Send(name, key, typeValue.ToString());

    /// <summary>
    /// Whole numbers arrive here too by implicit conversion, so a count of 5 is sent as "5".
    /// </summary>
    public static void Send(eAnyEventName name, eAnyEventKey key, float value) => Send(name, key, value.ToString());

    /// <summary>Starts the three services.</summary>
    public void Init()
    {
        if (!isBackendValide)
        {
            Device.AnalyticsBackend.CheckDependencies((isReady, status) =>
            {
                Volatile.Write(ref backendCheckStatus, new BackendCheck(isReady, status));
                // Combined with the old value, so a failed check cannot undo an earlier success.
                isBackendValide |= isReady;
            });
        }

        ActivateSocial();
        StartAttribution();
    }

    /// <summary>Logs the outcome of the backend's check and, once it is ready, sends it the events that waited.</summary>
    public void Update()
    {
        // Takes the outcome and clears the field in one step, so each outcome is logged once.
        // While the field is null, neither case matches.
        switch (Interlocked.Exchange(ref backendCheckStatus, null))
        {
            case { IsReady: true } check:
                DLog.Log("The analytics backend is ready: " + check.Status);
                break;
            case { } check:
                DLog.LogError("The analytics backend cannot start: " + check.Status);
                break;
        }

        if (isBackendValide && waittingSend.Count > 0)
        {
            // Sends in the order in which the events were queued; the list is cleared only after
            // the loop, since it cannot change while being enumerated.
            foreach (var (name, key, value) in waittingSend)
            {
                Device.AnalyticsBackend.LogEvent(name, key, value);
                DLog.Log("Analytics event sent late", name, key, value);
            }

            waittingSend.Clear();
        }
    }

    protected override void OnUpdate() => Update();

    protected override void OnPause(bool isPause)
    {
        if (!isPause)
        {
            // Coming back from a pause reports a new activation, or tries the initialization again
            // if it has not succeeded yet.
            ActivateSocial();
        }
    }

    private static void ActivateSocial()
    {
        if (Device.Social.IsInitialized)
        {
            ReportActivation();
        }
        else
        {
            Device.Social.Initialize(ReportActivation, OnHideApp);
        }

        static void ReportActivation()
        {
            DLog.Log(Device.Social.IsInitialized ? "The social log is active." : "The social log failed to initialise.");
            // Checked again because this also runs as the callback of Initialize, which may have
            // ended without success.
            if (Device.Social.IsInitialized)
            {
                Device.Social.ReportActivation();
            }
        }
    }

    /// <summary>
    /// Stops scaled time while the game is hidden. Showing it again sets the scale to 1, whatever
    /// it was before.
    /// </summary>
    private static void OnHideApp(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private static void StartAttribution()
    {
        var attribution = Device.Attribution;
        // The node bears the same name that Start receives below, so it is created first.
        World.Keep(Node.Create(attribution.ReceiverName));
        attribution.IsDebugLogging = true;
        attribution.Start(LaunchSettings.Current.AttributionKey, attribution.ReceiverName);
        attribution.AppId = LaunchSettings.Current.PackageId;
    }

    private void Dispatch(sSendInfo info)
    {
        // Events sent while closed are dropped rather than queued, so opening again does not bring
        // them back.
        if (!isOpen)
        {
            return;
        }

        var (name, key, value) = info;
        if (isBackendValide)
        {
            Device.AnalyticsBackend.LogEvent(name, key, value);
        }
        else if (waittingSend.Count < MaxWaitingEvents)
        {
            waittingSend.Add(info);
        }

        // Nothing is kept for the social log, so events from before its initialization never reach
        // it.
        if (Device.Social.IsInitialized)
        {
            Device.Social.LogEvent(name, key, value);
        }

        Device.Attribution.LogEvent(name, key, value);
        DLog.Log("Analytics event", isBackendValide, name, key, value);
    }

    private readonly record struct sSendInfo(string name, string key, string value);

    /// <summary>
    /// A class, so that readiness and status text pass between threads as a single reference that
    /// can be swapped atomically.
    /// </summary>
    private sealed record BackendCheck(bool IsReady, string Status);
}
