/*
 * Sends a Tour through a new playthrough with a Photographer, then checks the pictures against the
 * window classes that reflection finds in the game's assembly. A new concrete window class
 * therefore fails the run until it is photographed or listed in Unreachable.
 */
using Quillbake.Platform.Launch;
using Quillbake.Playtest.Autoplay;

namespace Quillbake.Playtest.Gallery;

/// <summary>The <c>gallery</c> verb: a <see cref="Tour"/> with a <see cref="Photographer"/>.</summary>
internal static class GalleryVerb
{
    public const string Summary = """
        gallery DIR plays a new game to every window that a player can reach, and saves its picture as DIR/NAME.png.
        It exits with 1 if it missed one.
        """;

    /// <summary>Nothing in the game or its tables opens these.</summary>
    private static readonly Type[] Unreachable =
    [
        typeof(ActivityWindow), typeof(CakeCoinCollectTipWindow), typeof(FunctionTipWindow), typeof(InfoTipWindow), typeof(NetMaskWindow),
        typeof(ShopAdsWindow), typeof(GuideMaskWindow), typeof(GuideNoMaskWindow), typeof(GuideDragWindow),
    ];

    public static int Run(GallerySettings settings)
    {
        using var playthrough = new Playthrough(settings);
        var photographer = new Photographer(playthrough, settings.Dir);
        var exitCode = AutoplayVerb.Attempt(playthrough, settings, new Tour(playthrough, photographer).Run);
        Console.WriteLine($"Saved {photographer.Taken.Count} pictures in {settings.Dir}.");

        // Matches class names with picture names, so a picture called "MainWindow-top" does not
        // count for MainWindow, which needs one under its plain name.
        List<string> missed =
        [
            .. typeof(WindowBase).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(WindowBase)) && !type.IsAbstract)
                .Except(Unreachable)
                .Select(type => type.Name)
                .Except(photographer.Taken),
        ];
        // The attempt's own exit code stands only if nothing was missed; a gap gives Failure even
        // after a successful tour.
        if (missed.Count == 0)
        {
            return exitCode;
        }

        Console.Error.WriteLine($"Missed: {string.Join(", ", missed)}");
        return ExitCode.Failure;
    }
}
