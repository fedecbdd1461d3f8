namespace Quillbake.Game.UI.Scrolling;

/// <summary>The end of a list at which a row is needed.</summary>
public enum eSwitchType
{
    none,
    addTop,
    addBottom,
}
