namespace Quillbake.Game.UI.Audio;

/// <summary>
/// Plays clips by name on a pool of sources and keeps the looping ones, so that they can be stopped. A clip with "music"
/// in its name follows the music volume, any other the effects volume; a muted clip still plays, silently.
/// </summary>
public sealed partial class GameAudioManager : GlobalComponentSingleton<GameAudioManager>
{
    private const string bundleName = "video";
    private const string defaultBundleName = bundleName;
    private const string ExclusiveKey = "ExclusiveAudio";

    private readonly List<SoundPlayer> sources = [];
    private readonly Dictionary<string, SoundPlayer> loopSounds = [];
    private readonly Dictionary<string, LoopRequest> pendingLoops = [];
    private readonly List<SoundPlayer> outplayList = [];
    private float musicVolume = 1;
    private float soundVolume = 1;

    public bool IsPlayUIClick { get; set; } = true;

    /// <summary>Reads both volumes from the player's settings and gives every playing loop the music volume.</summary>
    public void InitVolume()
    {
        musicVolume = GameLocalDataController.GetGameMusicVolume();
        soundVolume = GameLocalDataController.GetGameSoundEffectVolume();
        RefreshMusicVolume(musicVolume, musicVolume);
    }

    public void RefreshMusicVolume(float oldMusicVolume, float newMusicVolume)
    {
        foreach (var loop in loopSounds.Values.Where(loop => loop.IsPlaying))
        {
            loop.Volume = newMusicVolume;
        }
    }

    /// <summary>Sets the volumes; -1 leaves one as it is, and so does 0 for the music.</summary>
    public void RefreshVolume(float music, float sound)
    {
        if (sound != -1)
        {
            soundVolume = sound;
        }

        if (music is not (-1 or 0))
        {
            RefreshMusicVolume(musicVolume, music);
            musicVolume = music;
        }
    }

    /// <summary>Scales a volume by the clip's channel.</summary>
    /// <returns>Whether the channel can be heard.</returns>
    public bool GetVolume(string name, ref float volume)
    {
        var channel = name.Contains("music") ? musicVolume : soundVolume;
        volume *= Math.Max(channel, 0);
        return channel > 0;
    }

    /// <summary>Plays a clip once it has loaded. A loop that is already playing starts over.</summary>
    public void Play(string name, float volume = 1, bool isLoop = false, Action<SoundPlayer>? callback = null)
    {
        if (!isLoop)
        {
            LoadClip(name, clip => Start(TakeSource(clip, isLoop: false), name, volume, callback));
        }
        else if (loopSounds.TryGetValue(name, out var playing))
        {
            DLog.Log($"该循环音效{name}已经在播放中");
            Start(playing, name, volume, callback);
        }
        else if (pendingLoops.TryGetValue(name, out var pending))
        {
            pending.Volume = volume;
            pending.Callback += callback;
        }
        else
        {
            RequestLoop(name, new LoopRequest { Volume = volume, Callback = callback });
        }
    }

    /// <summary>Plays a clip on the caller's own source.</summary>
    /// <returns>The clip's length if it was loaded already, else 0.</returns>
    public float Play(SoundPlayer? audio, string name, float delay = 0, string? assetbundle = null)
    {
        var length = 0f;
        if (Time.Scale != 0)
        {
            LoadClip(name, OnLoaded, string.IsNullOrEmpty(assetbundle) ? defaultBundleName : assetbundle);
        }

        return length;

        void OnLoaded(SoundClip? clip)
        {
            if (clip is null || !audio.IsAlive())
            {
                return;
            }

            length = clip.Length;
            audio.Clip = clip;
            audio.Volume *= soundVolume;
            audio.Play(delay);
            if (audio.Loop)
            {
                outplayList.Add(audio);
            }
        }
    }

    /// <summary>Stops a loop, also one whose clip is still loading. Sounds that play once run to their end.</summary>
    public void Stop(string name)
    {
        pendingLoops.Remove(name);
        var source = loopSounds.Remove(name, out var loop) ? loop : outplayList.Find(own => own.IsAlive() && own.Clip?.Name == name);
        if (source is null)
        {
            StopPositionedLoops(name);
        }
        else
        {
            source.Stop();
        }
    }

    /// <summary>Stops every loop and every positioned sound.</summary>
    public void StopAll()
    {
        foreach (var source in loopSounds.Values.Concat(outplayList).Concat(audio3Ds.Values).Where(source => source.IsAlive()))
        {
            source.Stop();
        }

        pendingLoops.Clear();
        loopSounds.Clear();
        audio3Ds.Clear();
        audioCatchObjects.Clear();
    }

    public void PlayUIClick()
    {
        if (IsPlayUIClick)
        {
            Play("music_sound_general_ui_click01");
        }
    }

    public void PlayUIError() => Play("music_sound_general_ui_error01");

    public void PlayUIMenu() => Play("music_sound_general_ui_menu01");

    /// <summary>Pauses or resumes every source in the scene but those that hold the named clip.</summary>
    public void AllAudioSourcePause(bool isPause, string? excludeName = null)
    {
        foreach (var source in World.Roots.SelectMany(root => root.GetAllBelow<SoundPlayer>()))
        {
            if (source.Clip?.Name == excludeName)
            {
                continue;
            }

            if (isPause)
            {
                source.Pause();
            }
            else
            {
                source.Resume();
            }
        }
    }

    /// <summary>The one shared source, with the clip loaded onto it but not played.</summary>
    public SoundPlayer GetExclusiveAudio(string name, float volume = 1)
    {
        if (!loopSounds.TryGetValue(ExclusiveKey, out var source))
        {
            loopSounds[ExclusiveKey] = source = TakeSource(null, isLoop: false);
        }

        LoadClip(name, clip => (source.Clip, source.Volume) = (clip, volume));
        return source;
    }

    /// <summary>Does nothing: <see cref="GameVideoPlayer.PlayMusic"/> chooses the music.</summary>
    public void PlaySceneMusic(eGameSceneType type, float fadeDuation) { }

    /// <inheritdoc cref="PlaySceneMusic"/>
    public void StopSceneMusic(eGameSceneType type, float fadeDuation) { }

    // The first cue is what creates this manager, so the volumes cannot wait for its first frame.
    protected override void BeforeStart() => InitVolume();

    private static void LoadClip(string name, Action<SoundClip?> onLoaded, string bundleHead = bundleName) =>
        AssetManagerEx.Get.LoadAssetDefectbundle(name, bundleHead, onLoaded);

    private void RequestLoop(string name, LoopRequest request)
    {
        pendingLoops[name] = request;
        LoadClip(name, clip =>
        {
            if (pendingLoops.GetValueOrDefault(name) == request)
            {
                pendingLoops.Remove(name);
                Start(loopSounds[name] = TakeSource(clip, isLoop: true), name, request.Volume, request.Callback);
            }
        });
    }

    private SoundPlayer TakeSource(SoundClip? clip, bool isLoop)
    {
        var source = sources.Find(source => !source.IsPlaying && !loopSounds.ContainsValue(source));
        if (source is null)
        {
            sources.Add(source = Node.Add<SoundPlayer>());
        }

        source.Clip = clip;
        source.Loop = isLoop;
        return source;
    }

    private void Start(SoundPlayer source, string name, float volume, Action<SoundPlayer>? callback)
    {
        GetVolume(name, ref volume);
        source.Volume = volume;
        source.Play();
        callback?.Invoke(source);
    }

    /// <summary>A loop whose clip has not arrived yet.</summary>
    private sealed class LoopRequest
    {
        public float Volume { get; set; }

        public Action<SoundPlayer>? Callback { get; set; }
    }
}
