/*
 * Starts a new game and gives the chef five seconds to say the guide_start line. Lines accepts
 * only labels active in the scene, so a loaded but hidden bubble does not count.
 */
using Quillbake.Game.Tests.Scenarios.Guide;

namespace Quillbake.Game.Tests.Scenarios.Restaurant;

public sealed class OpeningTests : NewPlayerScenario
{
    [Fact]
    public void TheChefsFirstLineOfANewGameShowsThoughItsBubbleHadToLoad()
    {
        Start();

        Game.Until(() => MainSceneManager.Existing is { isInit: true } manager && Lines(manager.m_gameSceneController.mainRoleTalkRoot).Contains(UIHelp.GetLocalText("guide_start")), seconds: 5);
    }

    private static List<string> Lines(Node talkRoot) =>
        [.. talkRoot.GetAllBelow<Label>().Where(label => label.Node.IsActiveInScene).Select(label => label.Text)];
}
