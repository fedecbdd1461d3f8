/*
 * Extends the shared playtest options with the picture folder, which GalleryVerb hands to its
 * Photographer.
 */
using System.ComponentModel;

namespace Quillbake.Playtest.Gallery;

/// <summary>The options of the <c>gallery</c> verb.</summary>
public sealed record GallerySettings : PlaytestSettings
{
    [Description("The folder for the pictures; may be given without its name, straight after the verb.")]
    public string Dir { get; init; } = "gallery";
}
