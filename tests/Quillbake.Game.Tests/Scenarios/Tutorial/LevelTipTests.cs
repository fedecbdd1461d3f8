/*
 * Passes level 2, continues, and checks that once the guide condition on the level window holds,
 * the loaded level model is already number 3.
 */
using Quillbake.Game.Tests.Scenarios.LevelEnd;

namespace Quillbake.Game.Tests.Scenarios.Tutorial;

public sealed class LevelTipTests : LevelEndScenario
{
    [Fact]
    public void TheNextLevelsTipWaitsUntilThatLevelHasAppeared()
    {
        PassLevel(2);
        AwaitSettlement();
        var isLevelReady = new GuideCondition("2:LevelWindow#7:");

        Game.Click(Continue);
        Game.Until(isLevelReady.CheckDone);

        Assert.Equal(3, Manager.m_levelController!.m_levelModel.ID);
    }
}
