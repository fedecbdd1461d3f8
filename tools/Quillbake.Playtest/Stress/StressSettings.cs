/*
 * Holds the options of the stress verbs: a shared base with the saves to start from and the
 * folders for output, and a record for each verb with its own amounts. The campaigns read them and
 * derive changed copies for single runs using with. SaveFor spreads numbered runs over the listed
 * saves.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Quillbake.Playtest.Stress;

/// <summary>What the campaigns that try to break the game have in common.</summary>
public abstract record StressSettings : PlaytestSettings
{
    /// <summary>
    /// A constant because attribute arguments must be, and protected so that the derived records
    /// can use it in theirs.
    /// </summary>
    protected const string Positive = "<whole number from 1>";

    [Description("Data folders to start from in turn, joined by commas; each run plays on a copy. \"new\" is an empty one.")]
    public string From { get; init; } = SaveCopy.NewGame;

    [Description("A folder for a picture of the screen at each failure.")]
    public string Shots { get; init; } = "";

    [Description("A folder for the whole trace of each run, every action in order, so that two runs can be compared.")]
    public string Traces { get; init; } = "";

    /// <summary>The save that the run of this number starts from.</summary>
    public string SaveFor(int run)
    {
        var saves = From.Split(',');
        // Runs take the saves in rotation: with two, runs 4 and 5 get the first and second. The
        // cast keeps the index from going negative: run -1 counts as 4294967295, which with three
        // saves gives 0, not -1.
        return saves[(int)((uint)run % saves.Length)];
    }
}

public sealed record MonkeySettings : StressSettings
{
    [Description("How many things the monkey does in one run.")]
    [Range(1, int.MaxValue, ErrorMessage = Positive)]
    public int Actions { get; init; } = 2000;

    [Description("How many runs to make, with the seeds from Seed up.")]
    [Range(1, int.MaxValue, ErrorMessage = Positive)]
    public int Seeds { get; init; } = 1;

    [Description("Prints a line before every commit to the save, as the kills verb needs.")]
    public bool Journal { get; init; }
}

public sealed record KillSettings : StressSettings
{
    [Description("How many times the game is killed.")]
    [Range(1, int.MaxValue, ErrorMessage = Positive)]
    public int Kills { get; init; } = 200;
}

public sealed record RubbishSettings : StressSettings
{
    [Description("How many things the monkey does on each spoilt save.")]
    [Range(1, int.MaxValue, ErrorMessage = Positive)]
    public int Actions { get; init; } = 100;

    [Description("A regular expression that picks the keys to spoil.")]
    public string Keys { get; init; } = "";

    /// <summary>
    /// At zero or below, keys are spoilt one by one; above it, the mixes replace those damages and
    /// the file cuts too.
    /// </summary>
    [Description("Spoils a random part of the keys at once, this many times, instead of each key in turn.")]
    public int Mixes { get; init; }

    [Description("Plays only the spoilt save of this name, as a failure printed it.")]
    public string Only { get; init; } = "";
}
