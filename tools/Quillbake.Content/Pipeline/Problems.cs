using System.Collections.Concurrent;

namespace Quillbake.Content.Pipeline;

/// <summary>A mistake in the content and the place to mend it.</summary>
public sealed record Problem(Location Location, string Message)
{
    public override string ToString() => $"{Location}: {Message}";
}

/// <summary>Collects the mistakes that a build finds, from any thread.</summary>
public sealed class Problems
{
    private readonly ConcurrentBag<Problem> found = [];

    public bool IsEmpty => found.IsEmpty;

    /// <summary>Each problem once, by file and line.</summary>
    public IReadOnlyList<Problem> All =>
        [.. found.Distinct().OrderBy(p => p.Location.Path, StringComparer.Ordinal).ThenBy(p => p.Location.Line).ThenBy(p => p.Message)];

    public void Add(Location location, string message) => found.Add(new Problem(location, message));

    public void Add(string path, int line, string message) => Add(new Location(path, line), message);

    /// <summary>Runs one piece of work and records the mistake that stops it, if any.</summary>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException mistake)
        {
            Add(mistake.Location, mistake.Message);
        }
    }
}
