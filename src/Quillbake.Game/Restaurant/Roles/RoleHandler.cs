// STANDIN
namespace Quillbake.Game.Restaurant.Roles;

public class RoleHandler : Component
{
    public void SetRoleAngle(float angleY) { }

    public float ShowAnimation(string name, float fadeTime) => 0;

    public void ShowFace(string name) { }

    public void ShowHead(int level) { }

    public void SetShowData(bool isScene, bool isShow) { }

    public RenderTexture? GetRenderTexture(bool isScene) => null;
}
