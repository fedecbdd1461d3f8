/*
 * Plays the video of a stage from level 4 up. HandleStageVideo ignores other buildings and lower
 * levels, then loads the clip for PlayVideo, which shows the camera's picture on the model's
 * screen. The camera's node is moved out of the model, so clearing the anchor does not remove it;
 * StageVideoCameraRoot keeps it for removal before the next video.
 */
namespace Quillbake.Game.Progression.Buildings;

// The screen at the back of the two finest stages.
public sealed partial class BuildingLevelUpHandler
{
    private const int FirstVideoLevel = 4;
    private const float VideoFadeSeconds = 1;

    private Node? StageVideoCameraRoot;
    private VideoPlayer? videoPlayer;

    /// <summary>
    /// OnActivate also calls this to resume playback, so the player may already be running.
    /// </summary>
    private static void OnPrepare(VideoPlayer source)
    {
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }

    private void HandleStageVideo(Node root, eBuildingType type, int level)
    {
        if (type != eBuildingType.Stage || level < FirstVideoLevel)
        {
            return;
        }

        SceneUtils.Destroy(StageVideoCameraRoot);
        var screen = root.Find("Image_Video");
        AssetManager.Get.LoadAssetAsyneResources<Node>("Video/", $"Stage_Level_{level}_mp4", template =>
        {
            // The stage may have been replaced while its clip was loading.
            if (screen.IsAlive() && template?.Get<VideoClip>() is { } clip)
            {
                PlayVideo(screen, clip);
            }
        });
    }

    private void PlayVideo(Node screen, VideoClip clip)
    {
        if (screen.Get<VideoPlayer>() is not { Camera: { } camera } player || screen.Get<TextureView>() is not { } picture)
        {
            return;
        }

        videoPlayer = player;
        player.Clip = clip;
        player.Prepared += OnPrepare;
        player.Play();

        StageVideoCameraRoot = camera.Node;
        StageVideoCameraRoot.SetParent(UIManager.Instance.UIRoot.Parent);
        picture.Texture = camera.Target;
        picture.FadeTo(1, VideoFadeSeconds);
    }
}
