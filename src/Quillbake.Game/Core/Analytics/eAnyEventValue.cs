namespace Quillbake.Game.Core.Analytics;

/// <summary>Common values of analytics events; the name of the member is what is sent.</summary>
public enum eAnyEventValue
{
    None,
    time,
    splash,
    level,
    on,
    off,
    home,
    upgrade,
    levelpass,
    challenge,
}
