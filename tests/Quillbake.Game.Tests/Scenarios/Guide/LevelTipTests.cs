using Quillbake.Game.Tests.Scenarios.Settlement;

namespace Quillbake.Game.Tests.Scenarios.Guide;

public sealed class LevelTipTests : LevelEndScenario
{
    // The won level's HUD can be on top for a few frames between the settlement and the next level.
    [Fact]
    public void AWonLevelIsNotReadyForTheNextLevelsTip()
    {
        PassLevel(2);
        AwaitSettlement();
        var isLevelReady = new GuideCondition("7:");
        Assert.False(isLevelReady.CheckDone());

        Game.Click(Continue);
        Game.Until(isLevelReady.CheckDone);
        Assert.Equal(3, Manager.m_levelController!.m_levelModel.ID);
    }
}
