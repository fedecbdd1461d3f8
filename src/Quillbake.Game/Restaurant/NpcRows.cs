namespace Quillbake.Game.Restaurant;

/// <summary>The numbers by which the tables of guests and musicians tell their rows apart.</summary>
internal static class NpcRows
{
    // The column "type".
    public const int Guest = 1;
    public const int Musician = 2;

    // The column "eventType".
    public const int Idle = 1;
    public const int Tapped = 2;
}
