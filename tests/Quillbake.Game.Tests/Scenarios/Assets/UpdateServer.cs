/*
 * Serves in-memory files over HTTP to a game under test and records which names were asked for. A
 * background thread accepts connections and hands each to its own task, so a request that is held
 * open does not block the others. Tests and these tasks share Files and Requests, hence the
 * concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillbake.Game.Tests.Scenarios.Assets;

/// <summary>A static file server on loopback.</summary>
internal sealed class UpdateServer : IDisposable
{
    private const string Root = "/GameAssets_1_1_0/";

    /// <summary>
    /// Port 0 lets the system pick a free port, so Address can be built only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public UpdateServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>The files by name. A null one is never answered.</summary>
    public ConcurrentDictionary<string, byte[]?> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>
    /// Closing the listener makes the blocked accept call throw, which is how the Serve loop ends.
    /// </summary>
    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                _ = Task.Run(() => Answer(client));
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The listener has been closed.
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        // A request line "GET /GameAssets_1_1_0/ui/a%20b HTTP/1.1" gives the name "ui/a b".
        var name = Uri.UnescapeDataString((await reader.ReadLineAsync())!.Split(' ')[1]).Replace(Root, "");
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        // Recorded before the lookup, so missing and unanswered files are listed too.
        Requests.Enqueue(name);
        var isFound = Files.TryGetValue(name, out var body);
        if (isFound && body is null)
        {
            // Holds the connection open without a reply until the client closes its side.
            await reader.ReadToEndAsync();
            return;
        }

        body ??= [];
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {(isFound ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
    }
}
