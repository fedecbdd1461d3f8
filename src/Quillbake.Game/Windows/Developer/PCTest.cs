namespace Quillbake.Game.Windows.Developer;

/// <summary>Put into a scene, it fetches a page from this machine and logs how that went.</summary>
public sealed class PCTest : Component
{
    private const string TestPage = "http://localhost/";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    protected override void OnFirstFrame() => Run(Fetch());

    private static IEnumerator<Wait> Fetch()
    {
        using var request = Http.Get(TestPage, Timeout);
        yield return Wait.Until(() => request.IsDone);
        Log.Info($"{TestPage}: {request.Error ?? $"{request.Bytes.Length} bytes"}");
    }
}
