// STANDIN
namespace Quillbake.Game.Restaurant;

public sealed class CameraController : Component
{
    public void SetInputEnable(bool isEnable) { }
}
