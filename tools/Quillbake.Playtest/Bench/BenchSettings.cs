/*
 * Holds the two counts that BenchVerb.Run reads, where zero skips a measurement: no desktop
 * program is started, or no long play follows the tour.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Quillbake.Playtest.Bench;

/// <summary>The options of the <c>bench</c> verb.</summary>
public sealed record BenchSettings : PlaytestSettings
{
    [Description("How often to start the desktop program; 5 by default.")]
    [Range(0, 100, ErrorMessage = "<0 to 100>")]
    public int Starts { get; init; } = 5;

    [Description("How many levels to play on from level 100, for speed and memory growth; 200 by default.")]
    [Range(0, 800, ErrorMessage = "<0 to 800>")]
    public int Levels { get; init; } = 200;
}
