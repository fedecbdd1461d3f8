namespace Quillbake.Game.UI.Audio;

/// <summary>The scenes that could have music of their own.</summary>
public enum eGameSceneType
{
    MainGame,
}
