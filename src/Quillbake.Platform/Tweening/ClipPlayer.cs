namespace Quillbake.Platform.Tweening;

/// <summary>
/// Plays keyframe clips on its node's tree, one at a time: a window's flourish, or the states of a character.
/// What the old clip moved and the new one does not goes back to its resting value.
/// </summary>
public sealed class ClipPlayer : Component
{
    private const float HandOverSeconds = 0.2f;

    private readonly Dictionary<(string Target, string Property), Channel?> channels = [];
    private readonly List<(Track Track, Channel Channel)> driven = [];
    private readonly List<Channel> released = [];
    private float fadeSeconds;
    private float fadeElapsed;

    public List<Clip> Clips { get; } = [];

    /// <summary>The name of the clip that plays when none is asked for; unless set, the first.</summary>
    public string? Default { get; set; }

    /// <summary>Plays the default clip at each activation, unless a clip was asked for while inactive.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>May change while a clip plays; at 0 the clip holds still and still counts as playing.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip that plays, or played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    public Clip? DefaultClip => Default is null ? Clips.FirstOrDefault() : Find(Default);

    public Clip? Find(string name) => Clips.Find(clip => clip.Name == name);

    /// <summary>The length of a named or of the default clip in seconds; 0 when there is none.</summary>
    public float LengthOf(string? name = null) => (name is null ? DefaultClip : Find(name))?.Length ?? 0;

    /// <summary>Starts a named or the default clip from its beginning, and tells whether there is one.</summary>
    public bool Play(string? name = null) => CrossFade(name, 0);

    /// <summary>Starts a clip and blends into it from the present pose.</summary>
    public bool CrossFade(string? name, float seconds)
    {
        if ((name is null ? DefaultClip : Find(name)) is not { } clip)
        {
            return false;
        }

        released.AddRange(driven.Select(pair => pair.Channel));
        driven.Clear();
        foreach (var track in clip.Tracks)
        {
            if (ChannelFor(track) is { } channel)
            {
                driven.Add((track, channel));
                released.RemoveAll(other => other == channel);
                channel.BeginFade();
            }
        }

        released.ForEach(channel => channel.BeginFade());
        (Current, IsPlaying, Elapsed) = (clip, true, 0);
        (fadeSeconds, fadeElapsed) = (seconds, 0);
        Pose(clip);
        return true;
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to a time of the current clip.</summary>
    public void Seek(float seconds)
    {
        if (Current is { } clip)
        {
            Elapsed = clip.Loop && clip.Length > 0 ? seconds % clip.Length : Math.Clamp(seconds, 0, clip.Length);
            Pose(clip);
        }
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        fadeElapsed += seconds;
        Seek(Elapsed + (seconds * Speed));
        if (!clip.Loop && Elapsed >= clip.Length)
        {
            IsPlaying = clip.Next is not null && CrossFade(clip.Next, HandOverSeconds);
        }
    }

    protected override void OnActivate()
    {
        Engine.Current.Tweens.ClipPlayers.Add(this);
        if (AutoPlay && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        Engine.Current.Tweens.ClipPlayers.Remove(this);
        Stop();
    }

    private void Pose(Clip clip)
    {
        var blend = fadeSeconds > 0 ? Easing.SineInOut.Evaluate(fadeElapsed / fadeSeconds) : 1;
        for (var i = 0; i < driven.Count; i++)
        {
            var (track, channel) = driven[i];
            channel.Write(float.Lerp(channel.FadeStart, track.ValueAt(Elapsed, clip, channel.Rest), blend));
        }

        for (var i = 0; i < released.Count; i++)
        {
            released[i].Write(float.Lerp(released[i].FadeStart, released[i].Rest, blend));
        }

        if (blend >= 1)
        {
            released.Clear();
        }
    }

    private Channel? ChannelFor(Track track)
    {
        var key = (track.Target, track.Property);
        if (!channels.TryGetValue(key, out var channel))
        {
            var target = track.Target.Length == 0 ? Node : Node.Find(track.Target) ?? Node.FindPath(track.Target);
            channels[key] = channel = target is null ? null : Channel.Open(target, track.Property);
            if (channel is null)
            {
                Log.Error($"{this} cannot animate \"{track.Property}\" of \"{track.Target}\".");
            }
        }

        return channel;
    }
}
