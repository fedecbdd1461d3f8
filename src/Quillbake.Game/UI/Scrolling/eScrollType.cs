namespace Quillbake.Game.UI.Scrolling;

/// <summary>The direction in which a list scrolls.</summary>
public enum eScrollType
{
    vertical,
    horizon,
}
