// STANDIN
namespace Quillbake.Game.Restaurant.Walking;

public sealed class APathHandler : Component
{
    public void SetRolePosition(Vector3 p) { }
}
