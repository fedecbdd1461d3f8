namespace Quillbake.Game.UI.Dialogs;

/// <summary>How <see cref="DialogCommonTips"/> aligns its message.</summary>
public enum Textalign
{
    Left,
    Center,
}
