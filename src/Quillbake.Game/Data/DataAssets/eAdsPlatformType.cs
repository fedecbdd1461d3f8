namespace Quillbake.Game.Data.DataAssets;

/// <summary>The advert networks.</summary>
public enum eAdsPlatformType
{
    networkA = 0,
    networkB = 1,
}
