/*
 * Hands GameLevelSwitchWindow the curtain's mask image and the clip it drives.
 */
namespace Quillbake.Game.Core.MainScene;

public sealed class GameLevelSwitchWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public ClipPlayer trans_animation { get; } = Bind<ClipPlayer>(root);
}
