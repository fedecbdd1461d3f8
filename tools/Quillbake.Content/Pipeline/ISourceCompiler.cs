namespace Quillbake.Content.Pipeline;

/// <summary>Turns one kind of source file into assets. The build finds every implementation by itself.</summary>
public interface ISourceCompiler
{
    /// <summary>Whether it needs the assets of the other compilers.</summary>
    bool RunsLast => false;

    bool Accepts(SourceFile file);

    /// <summary>Adds the assets of all accepted files to the build, and their mistakes to its problems.</summary>
    void Compile(IReadOnlyList<SourceFile> files, BuildContext build);
}
