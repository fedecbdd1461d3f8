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
