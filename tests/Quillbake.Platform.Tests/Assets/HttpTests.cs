using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillbake.Platform.Assets;

namespace Quillbake.Platform.Tests.Assets;

public sealed class HttpTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nbread", "bread")]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\nlost", null)]
    [InlineData("200 OK\r\nContent-Length: 50\r\n\r\ncut short", null)]
    public async Task OnlyAWholeSuccessfulAnswerGivesBytes(string answer, string? expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var fetch = Http.Get($"http://{server.LocalEndpoint}/file", Timeout.InfiniteTimeSpan);
        using (var client = await server.AcceptTcpClientAsync())
        {
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        }

        PlayUntilDone(fetch);

        Assert.Equal(expected ?? "", Encoding.ASCII.GetString(fetch.Bytes));
        Assert.Equal(expected is null, fetch.Error is not null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AnAnswerLongerThanItsLimitIsGivenUpAsItArrivesAndLeavesNoFile(bool isLengthTold)
    {
        const long Sent = 200L * 1024 * 1024;
        const long Limit = 1024 * 1024;
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var file = Path.Combine(host.DataFolder, "bundle");
        File.WriteAllText(file, "an older file");
        using var fetch = Http.Download($"http://{server.LocalEndpoint}/file", Timeout.InfiniteTimeSpan, file, Limit);

        long written = 0;
        using (var client = await server.AcceptTcpClientAsync())
        {
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            var length = isLengthTold ? $"Content-Length: {Sent}\r\n" : "";
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{length}Connection: close\r\n\r\n"));
            var chunk = new byte[64 * 1024];
            try
            {
                for (; written < Sent; written += chunk.Length)
                {
                    await stream.WriteAsync(chunk);
                }
            }
            catch (IOException)
            {
                // The game has hung up.
            }
        }

        PlayUntilDone(fetch);

        Assert.Contains("longer than", fetch.Error);
        Assert.False(File.Exists(file));
        Assert.InRange(fetch.Length, 0, Limit + (64 * 1024));
        Assert.InRange(written, 0, Sent / 10);
    }

    [Fact]
    public async Task AWholeAnswerWithinItsLimitIsStreamedToItsFile()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var file = Path.Combine(host.DataFolder, "bundle");
        using var fetch = Http.Download($"http://{server.LocalEndpoint}/file", Timeout.InfiniteTimeSpan, file, 5);
        using (var client = await server.AcceptTcpClientAsync())
        {
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nbread"));
        }

        PlayUntilDone(fetch);

        Assert.Equal((null, 5L, "bread"), (fetch.Error, fetch.Length, File.ReadAllText(file)));
    }

    [Fact]
    public void ASilentServerTimesOutAndVirtualTimeKeepsToTheWallClockMeanwhile()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var fetch = Http.Get($"http://{server.LocalEndpoint}/file", TimeSpan.FromMilliseconds(500));

        PlayUntilDone(fetch);

        Assert.Contains("timed out", fetch.Error);
        Assert.InRange(host.RealSeconds, 0, 5);
    }

    [Fact]
    public void APlainPathIsTakenAsItStandsAndAnswersOnTheNextFrame()
    {
        var path = Path.Combine(host.DataFolder, "a b#c%20");
        File.WriteAllBytes(path, [7]);
        using var found = Http.Get(path, TimeSpan.Zero);
        using var missing = Http.Get(path + "x", TimeSpan.Zero);
        Assert.False(found.IsDone);

        host.PlayFrames();

        Assert.Equal([7], found.Bytes);
        Assert.True(missing is { IsDone: true, Bytes: [], Error: not null });
    }

    private void PlayUntilDone(HttpFetch fetch) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            host.PlayFrames();
            return fetch.IsDone;
        },
        TimeSpan.FromMinutes(1)));
}
