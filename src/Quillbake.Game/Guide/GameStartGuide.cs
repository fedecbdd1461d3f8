// STANDIN
namespace Quillbake.Game.Guide;

public static class GameStartGuide
{
    public static void Run(Action? onComplete) => onComplete?.Invoke();
}
