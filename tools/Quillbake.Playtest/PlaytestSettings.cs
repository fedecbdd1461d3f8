using System.ComponentModel;
using Quillbake.Game;

namespace Quillbake.Playtest;

/// <summary>The game's settings, and those that make a run repeatable. A verb with options of its own derives from this.</summary>
public record PlaytestSettings : LaunchSettings
{
    [Description("Seeds every random choice.")]
    public int Seed { get; init; } = 1;

    [Description("The wall clock at the start; noon on 10 March 2027 by default.")]
    public DateTime? Now { get; init; }

    [Description("Marks the opening and every story dialog as seen, so the room is tidy. What the other endings unlock stays as the save has it.")]
    public bool SkipStory { get; init; }
}
