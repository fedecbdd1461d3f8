namespace Quillbake.Content.Pipeline;

/// <summary>Writes a family of source files in code. The build finds every implementation by itself.</summary>
public interface IContentGenerator
{
    /// <summary>The files, which are then treated as if they lay in the content folder. The same on every run.</summary>
    IEnumerable<SourceFile> Generate();
}
