using System.Diagnostics;
using Quillbake.Desktop.Display;
using Quillbake.Playtest.Autoplay;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Bench;

/// <summary>One long sitting from level 100 on, for the speed of headless play and for the growth of memory.</summary>
/// <param name="Speed">Seconds played for each real one, without the time spent drawing.</param>
/// <param name="MemoryBefore">The resident bytes once the first levels have shown their pictures.</param>
/// <param name="MemoryAfter">The resident bytes at the end.</param>
internal sealed record LongPlay(double Speed, long MemoryBefore, long MemoryAfter)
{
    private const int WarmingLevels = 10;

    /// <summary>Often enough to bring every window's pictures into memory, and seldom enough to finish in minutes.</summary>
    private const int FramesPerPicture = 3 * HeadlessHost.FramesPerSecond;

    public double GrowthPercent => 100.0 * (MemoryAfter - MemoryBefore) / MemoryBefore;

    /// <summary>Goes on in a game that has been toured, so that all that the tour left in memory counts too.</summary>
    public static LongPlay Measure(GameSession game, GameWindow window, int levels)
    {
        var player = new KeenPlayer(game);
        var (frames, playing) = (0L, new Stopwatch());
        Action draw = () =>
        {
            playing.Stop();
            window.Draw();
            window.Present(waitForDisplay: false);
            playing.Start();
        };
        game.Host.PlayFrame = () => game.Host.Engine.Step(++frames % FramesPerPicture == 0 ? draw : null);
        player.GoHome();
        PlayerData.Get.Level = LateSave.Level - WarmingLevels;
        player.PassLevels(WarmingLevels);

        var (memory, firstFrame) = (Environment.WorkingSet, frames);
        playing.Restart();
        player.PassLevels(levels);
        return new LongPlay((double)(frames - firstFrame) / HeadlessHost.FramesPerSecond / playing.Elapsed.TotalSeconds, memory, Environment.WorkingSet);
    }
}
