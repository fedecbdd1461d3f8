// STANDIN
namespace Quillbake.Game.Restaurant.AI;

public sealed class AIManager : GlobalComponentSingleton<AIManager>
{
    public void Run() { }

    public void SetEnable(bool isEnable) { }

    public void Break() { }
}
