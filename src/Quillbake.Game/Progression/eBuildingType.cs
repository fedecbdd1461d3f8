namespace Quillbake.Game.Progression;

/// <summary>The buildings of the restaurant. The names are part of the save keys and of the scene tags.</summary>
public enum eBuildingType
{
    // The eight whose levels make up the restaurant level.
    Tables = 1,
    Carpet = 2,
    Fences = 3,
    Stage = 4,
    Wall = 5,
    Floor = 6,
    Counter = 7,
    Bonsais = 8,

    // The fixtures of the main hall.
    Cofe = 9,
    Door = 10,
    Window = 11,
    Bookshelf = 12,
    Picture = 13,
    Calendar = 14,
    Cashier = 50,
    Menu = 51,

    // The cake-area items that are bought with gems.
    C_Table = 101,
    C_GreenStool = 102,
    C_YellowStool = 103,
    C_Cofe = 104,
    C_CofeWall = 105,
    C_HorTable = 106,
    C_CicleStool = 107,
    C_Phonograph = 108,
    C_BookShelf = 109,
    C_Bonsais = 110,
    C_Light = 111,
    C_Sofa = 112,
    C_CicleTable = 113,
    C_BlueStool = 114,
    C_Carpet1 = 115,
    C_Stool1 = 116,
    C_Stool2 = 117,
    C_Carpet2 = 118,
    C_Table2 = 119,
    C_Floor = 120,

    // The cake-area items that come in reward boxes.
    C_Balloon = 121,
    C_Deer = 122,
    C_ChristmasTree = 123,

    // The fixtures of the cake area.
    C_Cabinet = 124,
    C_CakeCabinet = 125,
    C_GlassDoor = 126,
}
