namespace Quillbake.Platform.Audio;

/// <summary>
/// Plays one clip at a time, and falls silent when it is deactivated or destroyed. Whether it is playing follows the real
/// clock, not the sound device, so the game runs the same with and without one.
/// </summary>
public sealed class SoundPlayer : Component
{
    /// <summary>Within this many world units of the centre a positioned sound has its full volume.</summary>
    private const float NearDistance = 1;

    /// <summary>A sound this many world units to one side is heard on that side only.</summary>
    private const float FullPanDistance = 6;

    private Voice? voice;
    private double startTime;
    private float? pausedAt;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVoice();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            // The clock keeps only the current round, so that a loop switched off plays to its end and a finished sound stays finished.
            if (IsPlaying)
            {
                startTime = DeviceTime - Position;
            }
            else
            {
                voice = null;
            }

            field = value;
            UpdateVoice();
        }
    }

    /// <summary>0 ignores where the node is; 1 lets its place decide the loudness and the side.</summary>
    public float PlaceWeight { get; set; }

    public Falloff Falloff { get; set; }

    /// <summary>In world units; beyond it a positioned sound grows no quieter.</summary>
    public float MaxDistance { get; set; } = 100;

    /// <summary>How loud the left and the right side are heard, from 0 to 1: the volume, and the place where that counts.</summary>
    public Vector2 Gain => Volume * (PlaceWeight > 0 ? Vector2.Lerp(Vector2.One, GainByPlace(), PlaceWeight) : Vector2.One);

    public bool IsPlaying => voice is not null && Clip is not null && (Loop || Elapsed < Clip.Length);

    /// <summary>Seconds into the clip; negative while a delayed start waits, and 0 when stopped.</summary>
    public float Position => pausedAt ?? (IsPlaying && Clip!.Length > 0 ? Elapsed % (Elapsed < 0 ? float.MaxValue : Clip.Length) : 0);

    /// <summary>The sound device stands still while the window is minimised, and a sound that it has yet to finish must remain stoppable.</summary>
    private static double DeviceTime => Engine.Current.Clock.UnpausedAt(Time.Real);

    private float Elapsed => (float)(DeviceTime - startTime);

    /// <summary>Plays the clip from its beginning. Without a clip, or on an inactive node, nothing happens.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (StartAt(-Math.Max(0, delay)))
        {
            SoundMixer.Current.ReportStart(this);
        }
    }

    public void Stop()
    {
        // A sound that the clock calls finished may still have its last milliseconds to go on the device.
        if (IsPlaying)
        {
            voice!.IsStopped = true;
        }

        voice = null;
        pausedAt = null;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            var position = Position;
            Stop();
            pausedAt = position;
        }
    }

    /// <summary>Carries on from where <see cref="Pause"/> left off; does nothing unless paused.</summary>
    public void Resume()
    {
        if (pausedAt is { } position)
        {
            pausedAt = null;
            StartAt(position);
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            UpdateVoice();
        }
    }

    protected override void OnDeactivate() => Stop();

    private bool StartAt(float seconds)
    {
        if (Clip is null || !IsEnabled || !Node.IsActiveInScene)
        {
            return false;
        }

        startTime = DeviceTime - seconds;
        voice = new Voice(Clip, seconds);
        UpdateVoice();
        SoundMixer.Current.Add(voice, Clip);
        return true;
    }

    private void UpdateVoice()
    {
        if (voice is null)
        {
            return;
        }

        var gain = Gain;
        (voice.Left, voice.Right, voice.Loop) = (gain.X, gain.Y, Loop);
    }

    private Vector2 GainByPlace()
    {
        var place = Node.Position;
        var far = Math.Max(MaxDistance, NearDistance * 2);
        var distance = Math.Clamp(place.Length(), NearDistance, far);
        var loudness = Falloff == Falloff.Linear ? (far - distance) / (far - NearDistance) : NearDistance / distance;
        var pan = Math.Clamp(place.X / FullPanDistance, -1, 1);
        return loudness * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }
}
