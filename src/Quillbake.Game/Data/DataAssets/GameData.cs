namespace Quillbake.Game.Data.DataAssets;

/// <summary>Holds the three data assets. Each is null until it has arrived.</summary>
public sealed class GameData : TSingleton<GameData>
{
    private const string BundleName = "csodata";

    private static readonly Dictionary<eCuveType, TweenCuveItem> TweenCuveDatas = [];

    static GameData() => Engine.Stopped += () =>
    {
        (TweenCuveData, CameraPositionData, AdsData) = (null, null, null);
        TweenCuveDatas.Clear();
    };

    public static TweenCuveInfo? TweenCuveData { get; internal set; }

    public static BuildingLevelUpCameraPosition? CameraPositionData { get; internal set; }

    public static AdsCSOData? AdsData { get; internal set; }

    /// <summary>The first curve of a type. While there is none, a straight line stands in, so that the animation still ends.</summary>
    public static TweenCuveItem GetCuveByType(eCuveType type)
    {
        if (TweenCuveDatas.Count == 0 && TweenCuveData is not null)
        {
            foreach (var item in TweenCuveData.data)
            {
                TweenCuveDatas.TryAdd(item.type, item);
            }
        }
        return TweenCuveDatas.GetValueOrDefault(type) ?? new TweenCuveItem { type = type };
    }

    /// <summary>Asks for the assets. Nothing waits for them: <paramref name="onComplete"/> is never called.</summary>
    public void Start(Action? onComplete = null)
    {
        Load<BuildingLevelUpCameraPosition>("BuildingLevelUpCameraPosition", asset => CameraPositionData = asset);
        Load<TweenCuveInfo>("TweenCuveInfo", asset => TweenCuveData = asset);
        Load<AdsCSOData>("AdsData", asset => AdsData = asset);
    }

    private static void Load<T>(string name, Action<T?> keep)
        where T : CSOBase => AssetManagerEx.Get.LoadAsset<TextFile>(name, BundleName, text => keep(DataAssetJson.Read<T>(text)));
}
