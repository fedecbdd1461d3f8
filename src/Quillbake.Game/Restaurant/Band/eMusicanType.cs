namespace Quillbake.Game.Restaurant.Band;

/// <summary>The instruments. Each value's name is the name of its point on the stage, and a model's name ends in its number.</summary>
public enum eMusicanType
{
    Saxophone = 1,
    Guitarist = 2,
    Violinist = 3,
    Pianist = 4,
    DrumKit = 5,
    Max = 6,
}
