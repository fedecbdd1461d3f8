namespace Quillbake.Content.Pipeline;

/// <summary>One text file of the content folder, read from disk or made by a generator.</summary>
/// <param name="Path">Its path below the content folder, with forward slashes.</param>
/// <param name="Text">Its whole text.</param>
public sealed record SourceFile(string Path, string Text)
{
    /// <summary>The file's name without folder and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Extension => System.IO.Path.GetExtension(Path);

    /// <summary>The first folder of the path, such as "art" or "tables".</summary>
    public string Section => Path.Split('/')[0];

    public Location At(int line) => new(Path, line);
}
