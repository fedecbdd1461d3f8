/*
 * Checks which sounds play, how loudly and from which node, including requests that change while a
 * clip is still loading. Tests call GameVideoPlayer or GameAudioManager, let pending loads finish
 * with Settle, and then read the sources recorded in Started. Calls made before Settle meet a clip
 * that has not arrived, which is how the replaced, stopped and doubled requests are set up.
 */
using System.Reflection;

namespace Quillbake.Game.Tests.UI;

public sealed class AudioTests : UITest
{
    /// <summary>
    /// Sources are compared, not names, so two sources playing the same clip would list its name
    /// twice.
    /// </summary>
    private List<string> Playing => [.. Started.Distinct().Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];

    [Fact]
    public void EveryCueAndEveryBandHasItsClip()
    {
        // Methods that need an argument are left out here, as they cannot be called blindly.
        var cues = typeof(GameVideoPlayer).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(cue => cue.Name.StartsWith("Play") && cue.GetParameters().All(parameter => parameter.IsOptional));
        foreach (var cue in cues)
        {
            // Reflection turns a null for a value-type parameter into that type's zero value, not
            // the default declared in the signature.
            cue.Invoke(null, new object?[cue.GetParameters().Length]);
        }

        foreach (var band in Npc_music_groupCSVData.Get.mDataInfoList)
        {
            GameVideoPlayer.PlayMusic(true, band.ID);
            Settle();
            Assert.Contains(GameVideoPlayer.currentMusicName, Playing);
        }

        Assert.Empty(Errors);
    }

    [Fact]
    public void ATrackReplacedBeforeItsClipArrivesNeverPlays()
    {
        GameVideoPlayer.PlayMusic(true, Npc_music_groupCSVData.Get.mDataInfoList[0].ID);
        // The first track is still loading when the second is asked for, so its late clip must be
        // thrown away.
        GameVideoPlayer.PlayMusic(false);
        Settle();
        Assert.Equal(["level_music_01"], Playing);

        GameVideoPlayer.PlayMusic(true, 0);
        GameVideoPlayer.PlaySpin();
        // Stopping must also cancel sounds that have not started yet.
        GameAudioManager.Get.StopAll();
        Settle();
        Assert.Empty(Playing);
    }

    [Fact]
    public void TwoRequestsForALoadingLoopShareOneSource()
    {
        GameVideoPlayer.PlaySpin();
        GameVideoPlayer.PlaySpin();
        Settle();
        Assert.Equal(["spin"], Playing);

        GameVideoPlayer.StopSpin();
        Assert.Empty(Playing);
    }

    [Fact]
    public void MutedSoundsPlaySilentlyAndMusicComesBackWithoutRestarting()
    {
        GameLocalDataController.SetGameMusicVolume(0);
        GameVideoPlayer.PlayMusic(false);
        Settle();
        GameVideoPlayer.PlayCoinFly();
        Settle();
        // Muted music is started at volume 0, not skipped, so there is a source to turn up later.
        Assert.Equal([0, 1], Started.Select(source => source.Volume));

        PlayerData.Get.Music = true;
        PlayerData.Get.Sound = false;
        GameVideoPlayer.PlayCoinFly();

        // The first source is the same music turned up. The earlier coin sound keeps its volume,
        // and only the new one starts silent.
        Assert.Equal([1, 1, 0], Started.Select(source => source.Volume));
    }

    [Fact]
    public void ALoopFadesInAndOutAndIsThenForgotten()
    {
        GameAudioManager.Get.PlayWithFade("level_music_01", 0, 0.8f, 1, isLoop: true);
        Settle();
        var loop = Assert.Single(Started);
        Assert.InRange(loop.Volume, 0.01, 0.4);
        Play(1);
        Assert.Equal(0.8, loop.Volume, 0.001);

        GameAudioManager.Get.StopWithFade("level_music_01", 1);
        Play(0.5);
        // Halfway through a one-second fade from 0.8 the volume is 0.4. The next 0.6 seconds pass
        // the end, where the loop must stop.
        Assert.Equal(0.4, loop.Volume, 0.05);
        Play(0.6);
        Assert.Empty(Playing);
    }

    [Fact]
    public void PositionedSoundsTakeACarrierEachAndGiveItBack()
    {
        var audio = GameAudioManager.Get;
        audio.PlayPosition(new Vector3(1, 0, 0), "spin", isLoop: true);
        audio.PlayPosition(new Vector3(2, 0, 0), "use_cube_success", isLoop: true);
        Settle();
        Assert.Equal([1, 2], Started.Select(source => source.Node.Position.X));

        audio.Stop("spin");
        Assert.Equal(["use_cube_success"], Playing);
        // The node freed by the stopped sound is the one handed out next, so carriers are reused.
        Assert.Same(Started[0].Node, audio.GetAudioCatchObject(Vector3.Zero));
    }
}
