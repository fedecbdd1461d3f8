namespace Quillbake.Content.Pipeline;

/// <summary>A line of a source file.</summary>
public sealed record Location(string Path, int Line)
{
    public override string ToString() => $"{Path}({Line})";
}
