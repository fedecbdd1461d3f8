/*
 * Keeps each switch as a saved flag; music and sound go through SwitchChannel, which also stores a
 * volume and reinitialises the audio.
 */
namespace Quillbake.Game.Data.Player;

// The switches of the settings window.
public sealed partial class PlayerData
{
    public bool Music
    {
        // On until first saved; after that, only a stored 1 reads as on.
        get => Saved.Flag(MUSIC, true);
        set => SwitchChannel(MUSIC, GameLocalDataController.SetGameMusicVolume, value);
    }

    public bool Sound
    {
        get => Saved.Flag(SOUND, true);
        set => SwitchChannel(SOUND, GameLocalDataController.SetGameSoundEffectVolume, value);
    }

    /// <summary>The notification switch, which is only remembered.</summary>
    public bool Tost
    {
        get => Saved.Flag(TOST, true);
        set => Saved.Set(TOST, value);
    }

    private static void SwitchChannel(string key, Action<float> saveVolume, bool isOn)
    {
        Saved.Set(key, isOn);
        // Stored before InitVolume runs; off saves flag 0 and volume 0.
        saveVolume(isOn ? 1 : 0);
        GameAudioManager.Get.InitVolume();
    }
}
