// STANDIN
namespace Quillbake.Game.Progression.Upgrades;

/// <summary>
/// Both methods that take a callback invoke it before they return, so the caller's continuation
/// runs inside the call; null is accepted.
/// </summary>
public sealed class BuildingLevelUpHandler : Component
{
    public bool m_isPlayAnimation { get; set; }
    public bool m_isScene0LevelUping { get; set; }
    public bool m_isCakeAreaLevelUping { get; set; }
    public void InitBuiling(Action? onComplete) => onComplete?.Invoke();
    public void ShowResterantLevelUp(Action? onComplete) => onComplete?.Invoke();
    public void ShowScene0LevelUpState() { }
}
