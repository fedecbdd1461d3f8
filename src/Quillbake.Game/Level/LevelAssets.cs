namespace Quillbake.Game.Level;

/// <summary>Where the level's templates live, and how small pictures are put on the board.</summary>
internal static class LevelAssets
{
    public const string Templates = "level/common";
    public const string GemSprite = "icon_gems";

    /// <summary>Adds a picture that lets taps through.</summary>
    public static Image AddPicture(string sprite, Node parent, Vector2 size, Vector2 position = default)
    {
        var image = Node.Create(sprite, parent).Add<Image>();
        image.IsHitTarget = false;
        image.Node.Size = size;
        image.Node.AnchoredPosition = position;
        UIHelp.SetImageSprite(image, sprite);
        return image;
    }
}
