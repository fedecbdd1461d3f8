/*
 * Passes text on unchanged as UTF-8 bytes: Accepts picks the files, and Compile validates each one
 * before it adds the asset, so a file that fails adds nothing.
 */
using System.Text;
using System.Text.Json;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Rendering;

namespace Quillbake.Content.Pipeline;

/// <summary>Ships tables, data and shaders as they are, once JSON is known to parse and a shader to compile.</summary>
internal sealed class TextCompiler : ISourceCompiler
{
    /// <summary>
    /// Comments and trailing commas pass the check and stay in the shipped text, so whatever reads
    /// it has to allow them too.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public bool Accepts(SourceFile file) => file.Section is "tables" or "data" || file.Extension == ".sksl";

    public void Compile(IReadOnlyList<SourceFile> files, BuildContext build) => build.ForEach(files, file =>
    {
        Validate(file);
        build.Add(file.At(1), file.Name, file.Extension == ".sksl" ? AssetKind.Shader : AssetKind.Text, Encoding.UTF8.GetBytes(file.Text));
    });

    private static void Validate(SourceFile file)
    {
        try
        {
            if (file.Extension == ".json")
            {
                JsonDocument.Parse(file.Text, Lenient).Dispose();
            }
            else if (file.Extension == ".sksl")
            {
                _ = new Shader(file.Name, file.Text);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            throw new ContentException(file.At((int)((error as JsonException)?.LineNumber ?? 0) + 1), error.Message);
        }
    }
}
