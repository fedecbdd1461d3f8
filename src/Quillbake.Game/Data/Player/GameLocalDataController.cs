/*
 * Reads and writes single settings by key, passing straight through to the current SettingsStore
 * and keeping no copy. The text and integer methods build their key in FullKey, which can tie an
 * entry to the player's guid. The volumes are shared by all accounts and go through GetVolume when
 * read.
 */
namespace Quillbake.Game.Data.Player;

/// <summary>The game's one way into the settings store.</summary>
public static class GameLocalDataController
{
    public const string GUIDE_DONE_DATA = "GUIDE_DONE_DATA";
    public const string GAME_SOUND_EFFECT_VOLUME = "gameSoundEffectVolume";
    public const string GAME_MUSIC_VOLUME = "gameMusicVolume";
    public const float DEFAULT_SOUND_EFFECT_VOLUME = 1;
    public const float DEFAULT_MUSIC_VOLUME = 1;

    /// <summary>
    /// An entry is found again only with the same isAccountUnique that it was written with, since
    /// the flag changes the key.
    /// </summary>
    public static string Get(string key, string defaultValue = "", bool isAccountUnique = false) =>
        SettingsStore.Current.GetString(FullKey(key, isAccountUnique), defaultValue);

    public static void Set(string key, string info, bool isAccountUnique = false) =>
        SettingsStore.Current.SetString(FullKey(key, isAccountUnique), info);

    public static int GetInt(string key, int defaultValue = 0, bool isAccountUnique = false) =>
        SettingsStore.Current.GetInt(FullKey(key, isAccountUnique), defaultValue);

    public static void SetInt(string key, int info, bool isAccountUnique = false) =>
        SettingsStore.Current.SetInt(FullKey(key, isAccountUnique), info);

    /// <summary>
    /// Looks the key up exactly as given, without adding the guid.
    /// </summary>
    public static bool IsContainKey(string key) => SettingsStore.Current.Has(key);

    public static void DeletAllLocalData() => SettingsStore.Current.DeleteAll();

    public static float GetGameMusicVolume() => GetVolume(GAME_MUSIC_VOLUME, DEFAULT_MUSIC_VOLUME);

    public static void SetGameMusicVolume(float volume) => SettingsStore.Current.SetFloat(GAME_MUSIC_VOLUME, volume);

    public static float GetGameSoundEffectVolume() => GetVolume(GAME_SOUND_EFFECT_VOLUME, DEFAULT_SOUND_EFFECT_VOLUME);

    public static void SetGameSoundEffectVolume(float volume) => SettingsStore.Current.SetFloat(GAME_SOUND_EFFECT_VOLUME, volume);

    /// <summary>
    /// The limits apply on reading, not on writing: a stored 1.5 comes back as 1, and a stored -0.2
    /// as 0.
    /// </summary>
    private static float GetVolume(string key, float defaultValue) => Math.Clamp(SettingsStore.Current.GetFloat(key, defaultValue), 0, 1);

    /// <summary>
    /// With a guid of 42, the key "a" becomes "a42". PlayerData is touched only when the flag is
    /// set, so plain keys do not depend on it.
    /// </summary>
    private static string FullKey(string key, bool isAccountUnique) => isAccountUnique ? key + PlayerData.Get.guid : key;
}
