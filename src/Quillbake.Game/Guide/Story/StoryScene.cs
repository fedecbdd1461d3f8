namespace Quillbake.Game.Guide.Story;

/// <summary>The ids of the story dialogs that are staged, or that change the game when they end.</summary>
public static class StoryScene
{
    public const int Opening = 1;
    public const int TidyUp = 2;
    public const int ChefName = 3;
    public const int FirstReview = 8;
    public const int Rating = 11;
    public const int MenuShelf = 16;
    public const int CakeArea = 17;
    public const int ThirdCabinet = 20;
    public const int FourthCabinet = 21;
}
