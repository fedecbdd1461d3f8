namespace Quillbake.Playtest.Session;

/// <summary>A clip that a sound player started.</summary>
/// <param name="Volume">The player's own volume, from 0 to 1, which the game's settings set.</param>
/// <param name="Left">How loud the left side hears it: the volume and, for a placed sound, where it is.</param>
/// <param name="Playing">Whether it still plays.</param>
public sealed record SoundInfo(string Clip, float Volume, float Left, float Right, bool Loop, bool Playing)
{
    public static SoundInfo Of(SoundPlayer player, string clip)
    {
        var isAlive = player.IsAlive();
        var gain = isAlive ? player.Gain : Vector2.Zero;
        return new(clip, Round(isAlive ? player.Volume : 0), Round(gain.X), Round(gain.Y), isAlive && player.Loop,
            isAlive && player.IsPlaying && player.Clip?.Name == clip);
    }

    private static float Round(float value) => MathF.Round(value, 3);
}
