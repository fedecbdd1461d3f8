/*
 * Checks how the automatic player ends its run: by reaching the last level, or by giving up with
 * an exception that tells why. Both tests enter the main scene, set up the awkward state directly
 * and then call PassLevels.
 */
using Quillbake.Game.Tests.Scenarios;
using Quillbake.Playtest.Autoplay;
using Quillbake.Playtest.Session;

namespace Quillbake.Game.Tests.Playtest;

public sealed class KeenPlayerTests : MainSceneScenario
{
    [Fact]
    public void WaitsForEnergyPassesTheLastLevelAndIsToldThatThereAreNoMore()
    {
        EnterMainScene();
        var last = LevelCSVData.Get.mDataInfoList[^1].ID;
        (Player.Level, Player.Power, Player.GemsNumber) = (last, 0, 0);
        var player = new KeenPlayer(Game);

        // Two passes are asked for with one level left, and with no power or gems to start it. The
        // first pass has to wait for energy and moves Level to last + 1; the second meets the end.
        player.PassLevels(2);

        Assert.True(player.HasMetTheEnd);
        Assert.Equal(last + 1, Player.Level);
        Assert.Contains("Have Passed All Level", Game.Text("TipWindow"));
    }

    [Fact]
    public void GivesUpWhenInputStaysOffOrAnErrorIsLogged()
    {
        EnterMainScene();
        var player = new KeenPlayer(Game);

        UIEvents.IsEnabled = false;
        Assert.StartsWith("Stuck", Assert.Throws<PlaytestException>(() => player.PassLevels(1)).Message);

        // Input goes back on so that the second failure can only come from the logged error.
        UIEvents.IsEnabled = true;
        ExpectError("burnt toast");
        Log.Error("burnt toast");
        Assert.Contains("burnt toast", Assert.Throws<PlaytestException>(() => player.PassLevels(1)).Message);
    }
}
