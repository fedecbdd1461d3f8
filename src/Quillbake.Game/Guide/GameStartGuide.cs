// STANDIN
namespace Quillbake.Game.Guide;

public static class GameStartGuide
{
    public static bool isAnimationDone => true;

    public static bool isRun => false;

    public static void Reset() { }

    public static void Run(Action? onComplete) => onComplete?.Invoke();
}
