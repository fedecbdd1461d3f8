namespace Quillbake.Platform.Assets;

public static class BuiltInResources
{
    public const string BundleName = "builtin";
}
