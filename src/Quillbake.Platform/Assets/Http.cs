namespace Quillbake.Platform.Assets;

/// <summary>Fetches files from a web server or from the disk.</summary>
public static class Http
{
    /// <param name="address">An http, https or file URL, or a plain path, which is taken as it stands.</param>
    /// <param name="timeout">The real time that the whole download may take.</param>
    public static HttpFetch Get(string address, TimeSpan timeout) => new(address, timeout);
}
