namespace Quillbake.Game.Restaurant;

/// <summary>Loads the templates of the restaurant's bubbles and badges.</summary>
internal static class HomeTemplates
{
    /// <summary>Calls back inside the call once the template has been loaded before, so callers must expect both orders.</summary>
    public static void Load(string name, Action<Node>? onLoaded = null, Action? onMissing = null) =>
        AssetManagerEx.Get.LoadAsset<Node>(name, "ui/window/main", template =>
        {
            if (template is null)
            {
                onMissing?.Invoke();
            }
            else
            {
                onLoaded?.Invoke(template);
            }
        });
}
