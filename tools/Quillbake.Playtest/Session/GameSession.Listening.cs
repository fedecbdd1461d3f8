namespace Quillbake.Playtest.Session;

// What the game plays, opens and can reach. None of this plays a frame.
public sealed partial class GameSession
{
    /// <summary>Past this many, clips that have ended are forgotten even if nobody asked for them.</summary>
    private const int MostRemembered = 256;

    private readonly List<(SoundPlayer Player, string Clip)> heard = [];

    /// <summary>The links that the game handed to the system, oldest first.</summary>
    public IReadOnlyList<string> Links => Host.OpenedLinks;

    /// <summary>Whether the game finds the network; switching it acts at once, as pulling a cable does.</summary>
    public bool IsOnline
    {
        get => Device.IsOnline;
        set => Device.IsOnline = value;
    }

    /// <summary>What started since the last call, and what still plays, at the volume it is heard.</summary>
    public IReadOnlyList<SoundInfo> Listen()
    {
        var sounds = heard.ConvertAll(one => SoundInfo.Of(one.Player, one.Clip));
        heard.RemoveAll(IsOver);
        return sounds;
    }

    private static bool IsOver((SoundPlayer Player, string Clip) sound) =>
        !sound.Player.IsAlive() || !sound.Player.IsPlaying || sound.Player.Clip?.Name != sound.Clip;

    private void Hear(SoundPlayer player)
    {
        Sounds.Add(player.Clip!.Name);
        if (heard.Count >= MostRemembered)
        {
            heard.RemoveAll(IsOver);
        }

        heard.Add((player, player.Clip.Name));
    }
}
