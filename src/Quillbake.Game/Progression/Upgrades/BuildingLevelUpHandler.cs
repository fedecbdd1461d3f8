// STANDIN
namespace Quillbake.Game.Progression.Upgrades;

public sealed class BuildingLevelUpHandler : Component
{
    public bool m_isPlayAnimation { get; set; }
}
