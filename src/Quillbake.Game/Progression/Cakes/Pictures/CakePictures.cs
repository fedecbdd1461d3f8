namespace Quillbake.Game.Progression.Cakes.Pictures;

/// <summary>Where the photographs of the cakes are kept, and the words that they are shared with.</summary>
public static class CakePictures
{
    public const string Extension = ".png";

    /// <summary>The side, in pixels, of the copy that the gallery shows.</summary>
    public const int SmallSize = 150;

    private const string Subject = "Subject goes here";
    private const string GameName = "Quillbake";

    public static string Folder => GeneralUtils.WritablePath + "ScreenShot/";

    public static string PathOf(string name) => Folder + name;

    public static string SmallCopyOf(string name) => $"{name.Split('.')[0]}_little{Extension}";

    /// <summary>The share of a picture, aimed at the preferred app where that is installed.</summary>
    /// <param name="link">Goes into a title; without it the share has none.</param>
    public static ShareRequest ShareOf(string name, string? link = null)
    {
        var app = LaunchSettings.Current.ShareApp;
        return Device.IsAppInstalled(app)
            ? new ShareRequest(PathOf(name), Subject, GameName) { Title = Titled(GameName), TargetApp = app }
            : new ShareRequest(PathOf(name), Subject, "Hello world!") { Title = Titled("Hello") };

        string? Titled(string heading) => link is null ? null : $"{heading}\n{link}";
    }
}
