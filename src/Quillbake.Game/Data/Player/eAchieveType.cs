namespace Quillbake.Game.Data.Player;

/// <summary>The deeds that quests and achievements count.</summary>
public enum eAchieveType
{
    UseProp = 1,
    CollectAnswer = 2,
    PassLevel = 3,
    CollectExword = 4,
    ViewRewordVideo = 5,

    /// <summary>A level passed without a wrong word.</summary>
    NErrorPassLevel = 6,
    LoginCount = 7,
    ChefLevel = 8,
    MakeCake = 9,
    CollectMenu = 10,
}
