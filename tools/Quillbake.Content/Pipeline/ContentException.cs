namespace Quillbake.Content.Pipeline;

/// <summary>A mistake in a source file that stops the work on one asset; the build reports it and carries on.</summary>
public sealed class ContentException(Location location, string message) : Exception(message)
{
    public Location Location { get; } = location;
}
