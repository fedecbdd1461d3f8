namespace Quillbake.Platform.Assets;

/// <summary>Where the bundles that came with the program are installed.</summary>
public static class ShippedFolder
{
    public const string Name = "assets";

    /// <summary>
    /// Beside the program, or, inside a Mac application, in its resources: the program there lies somewhere below
    /// "Contents/MacOS" and the bundles in "Contents/Resources/assets".
    /// </summary>
    public static string Find(string programFolder, Func<string, bool> exists)
    {
        var beside = Path.Combine(programFolder, Name);
        if (exists(beside))
        {
            return beside;
        }

        for (var folder = new DirectoryInfo(programFolder); folder?.Parent is { } parent; folder = parent)
        {
            if (folder.Name == "MacOS" && parent.Name == "Contents" && Path.Combine(parent.FullName, "Resources", Name) is var inResources && exists(inResources))
            {
                return inResources;
            }
        }

        return beside;
    }
}
