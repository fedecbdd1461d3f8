/*
 * Adds the number of levels to the shared playtest options; the range is only declared by an
 * attribute, so the record itself accepts any number.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Quillbake.Playtest.Autoplay;

/// <summary>The options of the <c>autoplay</c> verb.</summary>
public sealed record AutoplaySettings : PlaytestSettings
{
    [Description("How many more levels to pass; 20 by default.")]
    [Range(1, 1_000_000, ErrorMessage = "<whole number, 1 or more>")]
    public int Levels { get; init; } = 20;
}
