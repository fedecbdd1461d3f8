namespace Quillbake.Game.Data.DataAssets;

/// <summary>The easing curves that the animations share.</summary>
public enum eCuveType
{
    None = 0,
    FlyProp = 1,
    ScaleEslastic = 2,

    /// <summary>Half a sine wave: out to 1 and back to 0.</summary>
    SinHalf = 3,
    feedback = 4,
    BottonExit = 5,
    SpinAds = 6,

    /// <summary>A swing to both sides that dies away at 0.</summary>
    SwingShake = 7,
}
