// STANDIN
namespace Quillbake.Game.Core;

/// <summary>
/// Exposes a mutable flag and a nullable controller through the inherited singleton.
/// </summary>
public sealed class MainSceneManager : ComponentSingleton<MainSceneManager>
{
    public bool isInGameScene;
    public CustomController? m_customController;
}
