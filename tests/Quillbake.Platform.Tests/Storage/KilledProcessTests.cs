/*
 * Runs EndlessSpender as a process of its own, kills it amid its writing and opens the store it
 * leaves behind. Each number it printed marks a finished frame, which must have been kept, and the
 * goods must all bear the number of the same frame.
 */
using System.Diagnostics;
using Quillbake.Platform.Storage;

namespace Quillbake.Platform.Tests.Storage;

public sealed class KilledProcessTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillbake-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AKillWhileWritingLeavesEveryFinishedFrameAndNoHalfOfOne()
    {
        // The rounds share one folder, so each later game starts from what the last kill left.
        foreach (var frames in (int[])[1, 7, 20, 45])
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSpender).Assembly.Location, folder]) { RedirectStandardOutput = true };
            using var game = Process.Start(start)!;
            var reported = Enumerable.Range(0, frames).Max(_ => int.Parse(game.StandardOutput.ReadLine()!));

            // The game is now somewhere in its next frames, which it spends almost wholly on writing.
            Thread.Sleep(frames % 5);
            game.Kill();
            game.WaitForExit();

            using var save = SettingsStore.Open(folder);
            var purchases = save.GetInt("purchases");
            Assert.Null(save.DamageNotice);
            // The store may be ahead of the last line read, as the game went on until it was
            // killed, but never behind it.
            Assert.InRange(purchases, reported, int.MaxValue);
            Assert.All(Enumerable.Range(0, EndlessSpender.Goods), i => Assert.Equal(purchases, int.Parse(save.GetString($"good{i}"))));
        }
    }
}
