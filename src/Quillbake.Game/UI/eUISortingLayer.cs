namespace Quillbake.Game.UI;

/// <summary>The sorting orders of things raised above the windows.</summary>
public enum eUISortingLayer
{
    defaultUILayer = 2,
    Effect = 10,
    Effect_p1 = 11,
    Mask = 20,
    Tips = 50,
}
