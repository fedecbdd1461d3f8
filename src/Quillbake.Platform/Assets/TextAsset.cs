// STANDIN
namespace Quillbake.Platform.Assets;

/// <summary>
/// Hands out the very array it was given, without copying it.
/// </summary>
public sealed class TextAsset(byte[] bytes)
{
    public byte[] Bytes => bytes;
}
