/*
 * Declares the start options as init-only properties, so an instance keeps its values once built.
 * Game code reads them through Current, which takes the running host's settings. The attributes
 * carry help texts and limits, but act only when something reads or validates them; a value set in
 * code is not checked by itself.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using Quillbake.Platform.Launch;

namespace Quillbake.Game;

/// <summary>What a build or a player decides before the game starts: appsettings.json, overridden by the command line.</summary>
public record LaunchSettings : HostSettings
{
    /// <summary>
    /// RegularExpression has to match the whole value, but lets an empty one pass. The scheme must
    /// be lower-case, at least one character other than a slash or white space must follow the two
    /// slashes, and white space is refused throughout.
    /// </summary>
    private const string WebAddress = @"https?://[^\s/]+\S*";
    private const string WebAddressHint = "<http or https address>";

    /// <summary>
    /// Returned by Current when the host's settings are of another type, so callers get the
    /// property defaults instead of null.
    /// </summary>
    private static readonly LaunchSettings Defaults = new();

    /// <summary>The settings that the running game was started with.</summary>
    public static LaunchSettings Current => Engine.Current.Host.Settings as LaunchSettings ?? Defaults;

    [Description("The application mode; all but publishment switch the developer aids on.")]
    public eAppMode appModel { get; init; } = eAppMode.PUBLISHMENT;

    [Description("Enter the game without waiting for the start button.")]
    public bool IsAutoLogin { get; init; } = true;

    [Description("Show the developer command panel on the start window.")]
    public bool OpenGMCommand { get; init; }

    [Description("Show the frame rate.")]
    public bool IsShowFPS { get; init; }

    [Description("Run the tutorial.")]
    public bool IsOpenGuide { get; init; } = true;

    /// <summary>
    /// Both ends are included: 10 and 360 pass, 9 and 361 fail.
    /// </summary>
    [Description("Frames per second to aim for.")]
    [Range(10, 360, ErrorMessage = "<10 to 360>")]
    public int FrameRate { get; init; } = 60;

    [Description("Fetch changed bundles from the update server at start.")]
    public bool useHotUpdate { get; init; }

    [Description("The update server: the address under which the folder GameAssets_1_1_0 is served.")]
    [RegularExpression(WebAddress, ErrorMessage = WebAddressHint)]
    public string UpdateServer { get; init; } = "";

    /// <summary>
    /// The fallback is worked out at each read, so it does not matter which of the two servers is
    /// set first. Validation also reads through this getter and so checks the address in effect.
    /// </summary>
    [Description("The update server outside publishment mode; empty for the same one.")]
    [RegularExpression(WebAddress, ErrorMessage = WebAddressHint)]
    public string DevelopServer { get => field.Length > 0 ? field : UpdateServer; init; } = "";

    [Description("The page that the settings panel's information entry opens.")]
    [RegularExpression(WebAddress, ErrorMessage = WebAddressHint)]
    public string InfoPage { get; init; } = "";

    [Description("The game's store page, for rating and sharing.")]
    [RegularExpression(WebAddress, ErrorMessage = WebAddressHint)]
    public string StorePage { get; init; } = "";

    /// <summary>
    /// Exactly one @ with text on both sides. The characters ? and &amp;, which begin and separate
    /// the query of a mail link, are refused.
    /// </summary>
    [Description("Where feedback is mailed to.")]
    [RegularExpression(@"[^\s@?&]+@[^\s@?&]+", ErrorMessage = "<mail address>")]
    public string SupportAddress { get; init; } = "";

    [Description("The game's own package identifier.")]
    public string PackageId { get; init; } = "game.quillbake";

    [Description("The package of the store app.")]
    public string StoreApp { get; init; } = "";

    [Description("The package of the app that cake pictures are shared with when it is installed.")]
    public string ShareApp { get; init; } = "";

    /// <summary>
    /// The whole value has to match, so 21 or 23 characters fail.
    /// </summary>
    [Description("The developer key of the attribution service.")]
    [RegularExpression("[A-Za-z0-9]{22}", ErrorMessage = "<22 letters and digits>")]
    public string AttributionKey { get; init; } = "";

    /// <summary>
    /// Unlike the attribution key, this one fails on any upper-case letter.
    /// </summary>
    [Description("The key of the text scrambler.")]
    [RegularExpression("[a-z0-9]{24}", ErrorMessage = "<24 lower-case letters and digits>")]
    public string ScramblerKey { get; init; } = "";
}
