namespace Quillbake.Game.Core.Adverts;

/// <summary>Blocks the screen while the network is awaited. Its picture appears only if the wait is long enough to notice.</summary>
public sealed class NetMaskWindow : WindowBase
{
    private const float PictureDelaySeconds = 0.2f;

    private Node? image;

    public override void OnCreat()
    {
        isMaskWindow = true;
        image = Node.Find("Image");
    }

    public override void OnView()
    {
        // Hiding the window ends the wait along with all its other routines.
        image?.IsActive = false;
        RunAfter(PictureDelaySeconds, () => image?.IsActive = true);
    }
}
