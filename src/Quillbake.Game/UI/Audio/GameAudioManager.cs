// STANDIN
namespace Quillbake.Game.UI.Audio;

public sealed class GameAudioManager : GlobalComponentSingleton<GameAudioManager>
{
    public void InitVolume()
    {
    }
}
