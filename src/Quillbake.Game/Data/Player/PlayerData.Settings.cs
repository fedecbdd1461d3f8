namespace Quillbake.Game.Data.Player;

// The switches of the settings window.
public sealed partial class PlayerData
{
    public bool Music
    {
        get => Saved.Flag(MUSIC, true);
        set
        {
            Saved.Set(MUSIC, value);
            GameLocalDataController.SetGameMusicVolume(value ? 1 : 0);
            GameAudioManager.Get.InitVolume();
        }
    }

    public bool Sound
    {
        get => Saved.Flag(SOUND, true);
        set
        {
            Saved.Set(SOUND, value);
            GameLocalDataController.SetGameSoundEffectVolume(value ? 1 : 0);
            GameAudioManager.Get.InitVolume();
        }
    }

    /// <summary>The notification switch, which is only remembered.</summary>
    public bool Tost
    {
        get => Saved.Flag(TOST, true);
        set => Saved.Set(TOST, value);
    }
}
