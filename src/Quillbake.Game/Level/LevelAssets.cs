namespace Quillbake.Game.Level;

/// <summary>Where the level's templates live, and how its effects and small pictures are put on the board.</summary>
internal static class LevelAssets
{
    public const string Templates = "level/common";
    public const string Effects = "effect/partical";
    public const string GemSprite = "icon_gems";

    /// <summary>Puts a copy of an effect under a node once it has loaded. One that cannot be loaded is left out.</summary>
    public static void AddEffect(string name, Node parent, Action<Node> onAdded) =>
        AssetManagerEx.Get.LoadAsset<Node>(name, Effects, template =>
        {
            if (template is not null && parent.IsAlive())
            {
                onAdded(SceneUtils.CloneAsChild(template, parent, true));
            }
        });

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
