// STANDIN
namespace Quillbake.Game;

public static class QuillbakeGame
{
    public static void Launch()
    {
    }
}
