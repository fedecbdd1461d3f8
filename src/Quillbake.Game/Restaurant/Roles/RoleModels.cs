namespace Quillbake.Game.Restaurant.Roles;

/// <summary>Loads characters and the things that they wear.</summary>
internal static class RoleModels
{
    /// <summary>Calls back only if the model arrives, and only while the node that wants it still exists.</summary>
    public static void Load(string name, Node wantedBy, Action<Node> onLoaded) => AssetManagerEx.Get.LoadAssetDefectbundle<Node>(name, "model/role", model =>
    {
        if (model is not null && wantedBy.IsAlive())
        {
            onLoaded(model);
        }
    });
}
