namespace Quillbake.Game.UI;

/// <summary>Which atlas holds a sprite: the one that all windows share, or that of one restaurant scene.</summary>
public enum eAtlasType
{
    Common,
    Scene,
}
