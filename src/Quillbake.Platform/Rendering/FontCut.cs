using System.Runtime.InteropServices;

namespace Quillbake.Platform.Rendering;

/// <summary>How a font's letters are reshaped, so that one typeface gives several letterings.</summary>
/// <param name="Slant">How far they lean to the right, as a share of their height.</param>
/// <param name="Stretch">Their width, as a multiple of the typeface's own.</param>
/// <param name="IsHeavy">Whether their strokes are thickened.</param>
public sealed record FontCut(float Slant = 0, float Stretch = 1, bool IsHeavy = false)
{
    private const int NumbersLength = 3 * sizeof(float);

    private static ReadOnlySpan<byte> Signature => "QCUT"u8;

    /// <summary>A font file with this cut in front of it, as <see cref="Font.FromBytes"/> reads it.</summary>
    public byte[] Pack(byte[] fontFile) => [.. Signature, .. MemoryMarshal.AsBytes<float>([Slant, Stretch, IsHeavy ? 1 : 0]), .. fontFile];

    /// <returns>The font file alone.</returns>
    internal static ReadOnlySpan<byte> Unpack(ReadOnlySpan<byte> bytes, out FontCut? cut)
    {
        cut = null;
        if (bytes.Length < Signature.Length + NumbersLength || !bytes.StartsWith(Signature))
        {
            return bytes;
        }

        var numbers = MemoryMarshal.Cast<byte, float>(bytes.Slice(Signature.Length, NumbersLength));
        cut = new FontCut(numbers[0], numbers[1], numbers[2] != 0);
        return bytes[(Signature.Length + NumbersLength)..];
    }
}
