namespace Quillbake.Platform.Assets;

/// <summary>A fetch under way. It ends at the start of a later frame, with bytes or with an error; disposing it gives up.</summary>
public sealed class HttpFetch : IDisposable
{
    private const int ChunkBytes = 64 * 1024;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Engine engine = Engine.Current;
    private readonly CancellationTokenSource cancellation = new();
    private readonly string? file;
    private readonly long limit;
    private volatile float share;

    internal HttpFetch(string address, TimeSpan timeout, string? file, long limit)
    {
        (this.file, this.limit) = (file, limit);
        if (address.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || address.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            cancellation.CancelAfter(timeout);
            var token = cancellation.Token;
            engine.BeginRealTimeWork();
            _ = Task.Run(() => Download(address, token), CancellationToken.None);
        }
        else if (file is null)
        {
            ReadFile(address);
        }
        else
        {
            Finish([], 0, "Only a web server's file is streamed to the disk.");
        }
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1; it stays 0 until the end when the server does not tell the length.</summary>
    public float Progress => IsDone ? 1 : share;

    /// <summary>The body, when it is fetched into memory; empty before the end and after an error.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>How many bytes of the body arrived; at the end, the whole length of a success.</summary>
    public long Length { get; private set; }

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
            var path = address.StartsWith("file://", StringComparison.OrdinalIgnoreCase) ? new Uri(address).LocalPath : address;
            var bytes = new FileInfo(path).Length > limit ? throw new IOException(TooLong()) : File.ReadAllBytes(path);
            Finish(bytes, bytes.Length, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or UriFormatException)
        {
            Finish([], 0, error.Message);
        }
    }

    private async Task Download(string address, CancellationToken token)
    {
        long received = 0;
        try
        {
            using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
            response.EnsureSuccessStatusCode();
            var length = response.Content.Headers.ContentLength;
            if (length > limit)
            {
                throw new InvalidDataException(TooLong());
            }

            await using var stream = await response.Content.ReadAsStreamAsync(token);
            await using Stream body = file is null ? new MemoryStream() : new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, ChunkBytes, useAsync: true);
            var chunk = new byte[ChunkBytes];
            for (int count; (count = await stream.ReadAsync(chunk, token)) > 0;)
            {
                // Counted before it is kept, so that a server which sends without end costs one chunk and no more.
                received += count;
                if (received > limit)
                {
                    throw new InvalidDataException(TooLong());
                }

                await body.WriteAsync(chunk.AsMemory(0, count), token);
                share = length > 0 ? (float)received / length.Value : 0;
            }

            await body.FlushAsync(token);
            Finish(body is MemoryStream memory ? memory.ToArray() : [], received, null);
        }
        catch (Exception error)
        {
            // Whatever goes wrong, the fetch must end, or its caller would wait for ever.
            var cause = error is OperationCanceledException ? "The request timed out." : error.Message;
            Finish([], received, cause + DeleteFile());
        }
        finally
        {
            engine.EndRealTimeWork();
        }
    }

    /// <summary>Deletes what a failed download wrote; tells why it could not.</summary>
    private string DeleteFile()
    {
        try
        {
            if (file is not null)
            {
                File.Delete(file);
            }

            return "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $" What arrived in {file} cannot be deleted: {error.Message}";
        }
    }

    private string TooLong() => $"The answer is longer than {limit} bytes.";

    private void Finish(byte[] bytes, long length, string? error) => engine.Post(() => (Bytes, Length, Error, IsDone) = (bytes, length, error, true));
}
