/*
 * Raises or lowers a clip's volume over time. Fading in starts the clip through Play and tweens
 * its source once it has loaded; fading out lowers a registered loop frame by frame, then calls
 * Stop.
 */
namespace Quillbake.Game.UI.Audio;

// Fading in and out.
public sealed partial class GameAudioManager
{
    private const float FaintestVolume = 0.01f;

    public void PlayWithFade(string name, float fromVolume, float toVolume, float duration, bool isLoop = false)
    {
        var from = fromVolume == 0 ? FaintestVolume : fromVolume;
        Play(name, from, isLoop, source =>
        {
            // With equal ends no tween starts, and the source keeps the volume Play gave it.
            if (from != toVolume)
            {
                FadeSound(source, duration, from, toVolume);
            }
        });
    }

    /// <summary>Fades between two shares of the music volume. <paramref name="callback"/> never runs.</summary>
    public void FadeSound(SoundPlayer audio, float duration, float fromVolume, float toVolume, Action? callback = null)
    {
        audio.Volume = musicVolume * fromVolume;
        Tween.Value(audio, audio.Volume, musicVolume * toVolume, duration, volume => audio.Volume = volume);
    }

    /// <summary>Fades a loop to silence and forgets it.</summary>
    public void StopWithFade(string name, float duration)
    {
        if (loopSounds.TryGetValue(name, out var loop))
        {
            // The speed is fixed here from the present volume: 0.8 over 2 seconds falls by 0.4 a
            // second.
            Run(FadeOut(name, loop, loop.Volume / duration));
        }
    }

    private IEnumerator<Wait> FadeOut(string name, SoundPlayer loop, float speed)
    {
        // Gives up once the name is stopped or belongs to another source, so an old fade cannot
        // stop a newer loop.
        while (loopSounds.GetValueOrDefault(name) == loop)
        {
            if (loop.Volume <= 0)
            {
                Stop(name);
                yield break;
            }

            loop.Volume -= Time.Delta * speed;
            yield return Wait.Frame;
        }
    }
}
