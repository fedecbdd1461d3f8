/*
 * Plays clips from nodes in the world, either the caller's own or silent carriers that are reused.
 * PlayPosition picks a carrier and hands it to Play3D, which finds or adds the source for that
 * node and clip, then loads the clip and plays it. Sources stay registered after they stop, so the
 * same pair can use them again; StopAll empties both collections.
 */
namespace Quillbake.Game.UI.Audio;

// Sounds that come from a place in the world.
public sealed partial class GameAudioManager
{
    private const float HearingDistance = 100;

    private readonly List<Node> audioCatchObjects = [];
    private readonly Dictionary<(Node Carrier, string Clip), SoundPlayer> audio3Ds = [];

    public void PlayPosition(Vector3 position, string name, float volume = 1, bool isLoop = false) =>
        Play3D(GetAudioCatchObject(position), name, volume, isLoop);

    /// <summary>Plays a clip from a node, which keeps one source for each clip.</summary>
    public void Play3D(
        Node? catchObject, string name, float volume = 1, bool isLoop = false, Falloff mode = Falloff.Linear, Action<SoundPlayer>? callback = null)
    {
        if (!catchObject.IsAlive() || string.IsNullOrEmpty(name))
        {
            return;
        }

        // Scales by the channel before the load starts, so the clip plays at the volume settings
        // of the request, not those of its arrival.
        GetVolume(name, ref volume);
        var key = GetCatchObjectKey(catchObject, name);
        if (audio3Ds.TryGetValue(key, out var source))
        {
            (source.Loop, source.Volume) = (isLoop, volume);
            if (!source.IsPlaying)
            {
                source.Play();
            }

            callback?.Invoke(source);
        }
        else
        {
            // Registered before the clip arrives, so a second request for the same pair finds this
            // source and adds no other.
            audio3Ds[key] = source = catchObject.Add<SoundPlayer>();
        }

        LoadClip(name, clip =>
        {
            // Loading may end after the node was destroyed, and its source with it.
            if (source.IsAlive())
            {
                (source.Falloff, source.MaxDistance, source.PlaceWeight) = (mode, HearingDistance, 1);
                (source.Clip, source.Loop, source.Volume) = (clip, isLoop, volume);
                source.Play();
                callback?.Invoke(source);
            }
        });
    }

    /// <summary>
    /// A pair that was never played yields null, which the overload ignores.
    /// </summary>
    public void Stop3D(Node catchObject, string name) => Stop3D(audio3Ds.GetValueOrDefault(GetCatchObjectKey(catchObject, name)));

    public void Stop3D(SoundPlayer? audio)
    {
        if (audio.IsAlive())
        {
            audio.Stop();
        }
    }

    /// <summary>A silent carrier node, moved to the position.</summary>
    public Node GetAudioCatchObject(Vector3 position)
    {
        // A carrier is free when none of its sources is busy. One without sources counts as free,
        // so two calls with no Play3D between them can return the same node, moved to the second
        // position.
        var carrier = audioCatchObjects.Find(node => node.IsAlive() && !node.GetAllBelow<SoundPlayer>().Any(IsBusy));
        if (carrier is null)
        {
            audioCatchObjects.Add(carrier = SceneUtils.CreatAsChild(null, true));
        }

        SceneUtils.NormalizeObject(carrier, $"audio_{Node.Name}");
        carrier.Position = position;
        return carrier;
    }

    public (Node Carrier, string Clip) GetCatchObjectKey(Node catchObject, string name) => (catchObject, name);

    /// <summary>A source that still waits for its clip must stay where it is, too.</summary>
    private static bool IsBusy(SoundPlayer source) => source.IsPlaying || source.Clip is null;

    private void StopPositionedLoops(string name)
    {
        // Reached from Stop when no other source matches the name. It covers every node that loops
        // the clip, and leaves the entries registered.
        foreach (var (key, source) in audio3Ds)
        {
            if (key.Clip == name && source.Loop)
            {
                Stop3D(source);
            }
        }
    }
}
