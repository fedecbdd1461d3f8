namespace Quillbake.Game.UI;

/// <summary>Hands out sprites by name. An atlas is loaded when its first sprite is wanted and then kept for good.</summary>
public sealed class UIAtlasHandler : TSingleton<UIAtlasHandler>
{
    private const string atlas_commn = "atlas_common";
    private const string bundle_common = "atlas/common";
    private const string atlas_sceneHead = "atlas_resturant_";
    private const string bundle_sceneHead = "atlas/scene_";

    private readonly Dictionary<string, Atlas> loadedAtlas = [];

    public Atlas? GetAtlas(string name) => loadedAtlas.GetValueOrDefault(name);

    public void AddLoadedAtlas(string name, Atlas atlas) => loadedAtlas[name] = atlas;

    /// <summary>The names of a type's atlas and bundle; those of a scene still lack its id.</summary>
    public void GetAtlasInfo(eAtlasType type, out string atlasName, out string bundleName) => (atlasName, bundleName) = NamesOf(type, null);

    /// <summary>Answers inside the call when the atlas is loaded, otherwise later; with null when there is no such sprite.</summary>
    public void LoadSpriteAsync(string spriteName, eAtlasType type, Action<Sprite?>? onComplete, int id = 0)
    {
        var (atlasName, bundleName) = NamesOf(type, id);
        LoadSpriteAsync(spriteName, atlasName, bundleName, onComplete);
    }

    /// <inheritdoc cref="LoadSpriteAsync(string, eAtlasType, Action{Sprite}, int)"/>
    public void LoadSpriteAsync(string spriteName, string atlasName, string bundleName, Action<Sprite?>? onComplet)
    {
        spriteName = spriteName.Replace("(Clone)", "");
        if (loadedAtlas.ContainsKey(atlasName))
        {
            onComplet?.Invoke(GetSprite(spriteName, atlasName));
            return;
        }

        AssetManager.Get.LoadAssetAsync<Atlas>(bundleName, atlasName, atlas =>
        {
            var isLoaded = Keep(atlas, atlasName, bundleName);
            onComplet?.Invoke(isLoaded ? GetSprite(spriteName, atlasName) : null);
        });
    }

    /// <summary>A sprite of an atlas that has been preloaded into the asset pool.</summary>
    public Sprite? LoadSprite(string spriteName, eAtlasType type, int id = 0) =>
        NamesOf(type, id) is ({ Length: > 0 } atlasName, var bundleName) ? LoadSprite(spriteName, atlasName, bundleName) : null;

    /// <inheritdoc cref="LoadSprite(string, eAtlasType, int)"/>
    public Sprite? LoadSprite(string spriteName, string atlasName, string bundleName)
    {
        if (!loadedAtlas.ContainsKey(atlasName))
        {
            Keep(AssetManager.Get.LoadAsset<Atlas>(atlasName, bundleName), atlasName, bundleName);
        }

        return GetSprite(spriteName, atlasName);
    }

    /// <summary>A sprite of a loaded atlas. The name may carry a file extension.</summary>
    public Sprite? GetSprite(string spriteName, string atlasName)
    {
        if (GetAtlas(atlasName) is not { } atlas)
        {
            DLog.Log($"没图集{atlasName}");
            return null;
        }

        var name = spriteName.Split('.')[0];
        var sprite = atlas.Find(name);
        if (sprite is null)
        {
            DLog.Log($"图集{atlasName}中没有资源{name}");
        }

        return sprite;
    }

    private static (string Atlas, string Bundle) NamesOf(eAtlasType type, int? sceneId) => type switch
    {
        eAtlasType.Common => (atlas_commn, bundle_common),
        eAtlasType.Scene => (atlas_sceneHead + sceneId, bundle_sceneHead + sceneId),
        _ => ("", ""),
    };

    private bool Keep(Atlas? atlas, string atlasName, string bundleName)
    {
        if (atlas is null)
        {
            DLog.Log($"bundle {bundleName}中没有资源{atlasName}");
            return false;
        }

        AddLoadedAtlas(atlasName, atlas);
        return true;
    }
}
