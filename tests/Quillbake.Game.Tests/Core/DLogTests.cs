/*
 * DLog is driven through its file, its overlay lines and the right click that opens the overlay.
 */
using Quillbake.Game.Tests.Data;

namespace Quillbake.Game.Tests.Core;

public sealed class DLogTests : DataTest
{
    [Fact]
    public void FileHoldsThisRunsLinesInOrderAndTheOverlayOnlyTheLast()
    {
        var path = GeneralUtils.WritablePath + DLog.FileName;
        // Old content is planted so that the final comparison fails if a run appends to the file
        // instead of replacing it.
        File.WriteAllText(path, "an earlier run\n");
        Node.Create("DLog").Add(new DLog { IsSave = true });
        Host.PlayFrames();

        var lines = Enumerable.Range(0, 500).Select(number => $"线, {number}").ToList();
        for (var number = 0; number < lines.Count; number++)
        {
            DLog.Log("线", number);
        }

        Log.Info("not recorded");
        Log.Warning("from the platform");
        lines.Add("from the platform, ");
        // There are 501 lines by now, so the overlay holds numbers 433 to 499 and the platform
        // warning.
        Assert.Equal(lines.TakeLast(68), DLog.Lines);

        // Restarting closes the host first, so the file is read only after the logger has ended.
        Restart();
        Assert.Equal("\uFEFF" + string.Join('\n', lines) + "\n", EncodingTool.GetString(File.ReadAllBytes(path)));
    }

    [Theory]
    [InlineData(eAppMode.SIMULATION, true)]
    [InlineData(eAppMode.PUBLISHMENT, false)]
    public void RightClickShowsTheOverlayOutsidePublishment(eAppMode mode, bool shows)
    {
        AppController.Get.appModel = mode;
        var logger = Node.Create("DLog").Add<DLog>();
        InputFeed.Press(MouseButton.Right);
        Host.PlayFrames(2);
        Assert.Equal(shows, logger.IsShowUI);
    }
}
