// STANDIN
namespace Quillbake.Game.Restaurant.Band;

public sealed class BandController
{
    public void RefreshRole(Npc_music_groupCSVDataInfo? config) => GameVideoPlayer.PlayMusic(true, config?.ID ?? 0);

    public void HideTableRole() { }
}
