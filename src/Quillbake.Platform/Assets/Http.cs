namespace Quillbake.Platform.Assets;

/// <summary>Fetches files from a web server or from the disk.</summary>
public static class Http
{
    /// <summary>Fetches a file into memory.</summary>
    /// <param name="address">An http, https or file URL, or a plain path, which is taken as it stands.</param>
    /// <param name="timeout">The real time that the whole download may take.</param>
    /// <param name="limit">The most bytes that a server may send; a longer answer is a failure, given up as soon as it shows.</param>
    public static HttpFetch Get(string address, TimeSpan timeout, long limit = long.MaxValue) => new(address, timeout, null, limit);

    /// <summary>
    /// Streams a file from a web server to the disk, so that no more than a chunk of it is ever in memory. The file exists after
    /// a success only: whatever fails, a longer answer than <paramref name="limit"/> included, deletes what was written.
    /// </summary>
    /// <param name="address">An http or https URL.</param>
    /// <param name="timeout">The real time that the whole download may take.</param>
    /// <param name="file">Where to write it; its folder must exist, and a file there is replaced.</param>
    /// <param name="limit">The most bytes that the server may send.</param>
    public static HttpFetch Download(string address, TimeSpan timeout, string file, long limit) => new(address, timeout, file, limit);
}
