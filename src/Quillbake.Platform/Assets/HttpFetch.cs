namespace Quillbake.Platform.Assets;

/// <summary>A fetch under way. It ends at the start of a later frame, with bytes or with an error; disposing it gives up.</summary>
public sealed class HttpFetch : IDisposable
{
    private const int ChunkBytes = 64 * 1024;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Engine engine = Engine.Current;
    private readonly CancellationTokenSource cancellation = new();
    private volatile float share;

    internal HttpFetch(string address, TimeSpan timeout)
    {
        if (address.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || address.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            cancellation.CancelAfter(timeout);
            var token = cancellation.Token;
            engine.BeginRealTimeWork();
            _ = Task.Run(() => Download(address, token), CancellationToken.None);
        }
        else
        {
            ReadFile(address);
        }
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1; it stays 0 until the end when the server does not tell the length.</summary>
    public float Progress => IsDone ? 1 : share;

    /// <summary>The body; empty before the end and after an error.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>Why it failed; null while it runs and after success.</summary>
    public string? Error { get; private set; }

    public void Dispose()
    {
        if (!cancellation.IsCancellationRequested)
        {
            cancellation.Cancel();
        }

        cancellation.Dispose();
    }

    private void ReadFile(string address)
    {
        try
        {
            Finish(File.ReadAllBytes(address.StartsWith("file://", StringComparison.OrdinalIgnoreCase) ? new Uri(address).LocalPath : address), null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or UriFormatException)
        {
            Finish([], error.Message);
        }
    }

    private async Task Download(string address, CancellationToken token)
    {
        try
        {
            using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
            response.EnsureSuccessStatusCode();
            await using var stream = await response.Content.ReadAsStreamAsync(token);
            using var body = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            for (int count; (count = await stream.ReadAsync(chunk, token)) > 0;)
            {
                body.Write(chunk, 0, count);
                share = response.Content.Headers.ContentLength is { } length and > 0 ? (float)body.Length / length : 0;
            }

            Finish(body.ToArray(), null);
        }
        catch (Exception error)
        {
            // Whatever goes wrong, the fetch must end, or its caller would wait for ever.
            Finish([], error is OperationCanceledException ? "The request timed out." : error.Message);
        }
        finally
        {
            engine.EndRealTimeWork();
        }
    }

    private void Finish(byte[] bytes, string? error) => engine.Post(() => (Bytes, Error, IsDone) = (bytes, error, true));
}
