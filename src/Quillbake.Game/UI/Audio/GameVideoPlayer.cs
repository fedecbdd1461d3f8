namespace Quillbake.Game.UI.Audio;

/// <summary>The game's sound cues and its choice of music. Gameplay code calls these and never names a clip.</summary>
public static partial class GameVideoPlayer
{
    private const string LevelMusic = "level_music_01";

    static GameVideoPlayer() => Engine.Stopped += () => currentMusicName = "";

    /// <summary>The track that is playing; empty for silence.</summary>
    public static string currentMusicName { get; private set; } = "";

    /// <summary>Plays the level's music, or in the restaurant that of the band; without a band the restaurant is silent.</summary>
    public static void PlayMusic(bool isMainScene, int bandGroupId = 0)
    {
        var track = isMainScene ? BandMusic(bandGroupId) : LevelMusic;
        if (track == currentMusicName)
        {
            return;
        }

        Stop(currentMusicName);
        currentMusicName = track;
        if (track != "")
        {
            Loop(track);
        }
    }

    public static void Stop(string resName) => GameAudioManager.Get.Stop(resName);

    private static string BandMusic(int groupId) =>
        groupId == 0 ? "" : Npc_music_groupCSVData.Get.getInfoByID(groupId)?.music.Replace(".mp3", "") ?? "";

    private static void Play(string clip) => GameAudioManager.Get.Play(clip);

    private static void Loop(string clip) => GameAudioManager.Get.Play(clip, isLoop: true);
}
