// STANDIN
namespace Quillbake.Game.Guide;

public sealed class GameGuideController : GlobalComponentSingleton<GameGuideController>
{
    public void Run() { }
}
