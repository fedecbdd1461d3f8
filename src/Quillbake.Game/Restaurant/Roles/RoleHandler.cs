// STANDIN
namespace Quillbake.Game.Restaurant.Roles;

public class RoleHandler : Component
{
    public void SetRoleAngle(float angleY) { }
}
