namespace Quillbake.Game.Restaurant.AI;

/// <summary>Whose behaviour it is, and whether it starts by itself ("Sys") or answers the player's tap ("Player").</summary>
public enum eAiClassType
{
    MainRoleSys = 0,
    MainRolePlayer = 1,
    CustomSys = 2,
    CustomPlayer = 3,
    Musician = 4,
    BuildingPlayer = 5,
    Max = 6,
}
