using System.Text;

namespace Quillbake.Platform.Assets;

/// <summary>A file shipped as it is, such as a table or a JSON document.</summary>
public sealed class TextFile(string name, byte[] bytes)
{
    public TextFile(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    public string Text => field ??= Encoding.UTF8.GetString(Bytes);
}
