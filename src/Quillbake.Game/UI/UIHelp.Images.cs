using System.Runtime.CompilerServices;

namespace Quillbake.Game.UI;

// Sprites, textures and tints.
public static partial class UIHelp
{
    private static readonly ConditionalWeakTable<Image, object> LatestRequests = [];

    /// <summary>Puts an atlas sprite on an image once it has loaded. A missing sprite leaves the image as it is.</summary>
    /// <param name="id">The restaurant scene, for <see cref="eAtlasType.Scene"/>.</param>
    public static void SetImageSprite(Image image, string spriteName, bool isNativeSize = false, eAtlasType type = eAtlasType.Common, int id = 0)
    {
        var isWanted = BeginRequest(image);
        LoadSprite(spriteName, sprite =>
        {
            if (sprite is not null && isWanted())
            {
                Show(image, sprite, isNativeSize);
            }
        }, type, id);
    }

    public static void LoadSprite(string spriteName, Action<Sprite?>? callback, eAtlasType type = eAtlasType.Common, int id = 0) =>
        UIAtlasHandler.Get.LoadSpriteAsync(spriteName, type, callback, id);

    /// <summary>Hides an image until a texture of its own has loaded. A missing texture leaves it hidden.</summary>
    public static void SetSpriteByTexture(Image image, string spName, string bundleName, bool isNativeSize = false)
    {
        var isWanted = BeginRequest(image);
        image.IsEnabled = false;
        AssetManager.Get.LoadAssetAsync<Texture>(bundleName, spName, texture =>
        {
            if (texture is null)
            {
                DLog.Log($"{bundleName} not  find {spName}");
            }
            else if (isWanted())
            {
                var sprite = SceneUtils.Texture2D2Sprite(texture);
                sprite.Name = spName;
                Show(image, sprite, isNativeSize);
                image.IsEnabled = true;
            }
        });
    }

    // A control that cannot be used now fades to a warm stone of its own lightness: plainly asleep, yet of the palette.
    private static readonly Shader Asleep = new(
        "UI/Asleep",
        "half4 main(half4 c) { half l = dot(c.rgb, half3(0.299, 0.587, 0.114)); half3 dark = half3(0.56, 0.45, 0.37);"
        + " return half4(dark * c.a + (half3(1.0, 0.97, 0.9) - dark) * l, c.a); }");

    public static void SetImageGray(Image image, bool isGray) => image.Material = isGray ? new Material(Asleep) : null;

    /// <summary>Makes the materials that the game's code makes rather than reads from its content.</summary>
    internal static void MakeMaterials() => GC.KeepAlive(Asleep);

    /// <summary>Colours every active graphic at and below a node.</summary>
    public static void SetUIColor(Node o, Color color)
    {
        foreach (var graphic in o.GetAllBelow<Graphic>())
        {
            graphic.Color = color;
        }
    }

    public static void SetUIColorGrey(Node o) => SetUIColor(o, new Color(0.4f, 0.4f, 0.4f, 1));

    // Answers can arrive late and out of order: only the last request for an image that still exists counts.
    private static Func<bool> BeginRequest(Image image)
    {
        var request = new object();
        LatestRequests.AddOrUpdate(image, request);
        return () => image.IsAlive() && LatestRequests.TryGetValue(image, out var latest) && latest == request;
    }

    private static void Show(Image image, Sprite sprite, bool isNativeSize)
    {
        image.Sprite = sprite;
        if (isNativeSize)
        {
            image.SetNativeSize();
        }
    }
}
