/*
 * Turns WAV bytes into 16-bit samples and back. Read checks the header, finds the chunks through
 * FindChunk and works out the sample count, but leaves the samples encoded until Decode is called.
 * The object keeps a view into the caller's bytes, not a copy, so they must stay unchanged until
 * then. Write uses none of that state and builds a whole file in memory.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quillbake.Platform.Audio;

/// <summary>Reads and writes mono WAV files, as 16-bit samples or as <see cref="Adpcm"/> at a quarter of the size.</summary>
public sealed class WavFile
{
    private const short PcmFormat = 1;
    private const short AdpcmFormat = 0x11;
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    private ReadOnlyMemory<byte> data;

    /// <summary>The size of a compressed block; 0 for plain samples.</summary>
    private int blockSize;

    private WavFile()
    {
    }

    public int SampleRate { get; private set; }

    public int SampleCount { get; private set; }

    /// <exception cref="InvalidDataException">The bytes are damaged or of another kind.</exception>
    public static WavFile Read(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Length < RiffHeaderSize || !bytes.Span.StartsWith("RIFF"u8) || !bytes.Span[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is not a WAV file.");
        }

        var format = FindChunk(bytes, "fmt "u8).Span;
        if (format.Length < FormatSize)
        {
            throw new InvalidDataException("The WAV file does not state its format.");
        }

        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var block = BinaryPrimitives.ReadInt16LittleEndian(format[12..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var isPlain = encoding == PcmFormat && bits == 16;
        // A block size above 32767 is read as negative and refused here. The sample count below
        // divides by it.
        var isCompressed = encoding == AdpcmFormat && bits == 4 && block > Adpcm.HeaderSize;
        if (channels != 1 || rate <= 0 || !(isPlain || isCompressed))
        {
            throw new InvalidDataException("Only mono WAV files of 16-bit or 4-bit ADPCM samples are supported.");
        }

        // A file without this chunk still reads, as a clip of no samples.
        var data = FindChunk(bytes, "data"u8);
        // Dividing first counts whole units only: 9 bytes of plain data give 4 samples, and a cut
        // last block gives none.
        var count = isPlain ? data.Length / sizeof(short) : data.Length / block * Adpcm.SamplesPerBlock(block);

        // The last compressed block is padded, and a loop must not play the padding.
        if (FindChunk(bytes, "fact"u8).Span is { Length: >= sizeof(int) } fact)
        {
            // The stated length can shorten the clip but not stretch it past its data; a negative
            // one gives 0.
            count = Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(fact), 0, count);
        }

        return new WavFile { data = data, blockSize = isPlain ? 0 : block, SampleRate = rate, SampleCount = count };
    }

    public static byte[] Write(ReadOnlySpan<short> samples, int sampleRate, bool compress)
    {
        var data = compress ? Adpcm.Encode(samples) : MemoryMarshal.AsBytes(samples);
        var perBlock = Adpcm.SamplesPerBlock(Adpcm.BlockSize);

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF\0\0\0\0WAVEfmt "u8);
        // Compressed files add two 16-bit fields, 16 + 4 = 20 bytes. The size must match what is
        // written before the next chunk, or FindChunk would step to the wrong place.
        writer.Write(compress ? FormatSize + 4 : FormatSize);
        writer.Write(compress ? AdpcmFormat : PcmFormat);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(compress ? sampleRate * Adpcm.BlockSize / perBlock : sampleRate * sizeof(short));
        writer.Write((short)(compress ? Adpcm.BlockSize : sizeof(short)));
        writer.Write((short)(compress ? 4 : 16));
        if (compress)
        {
            writer.Write((short)sizeof(short));
            writer.Write((short)perBlock);
            writer.Write("fact"u8);
            writer.Write(sizeof(int));
            writer.Write(samples.Length);
        }

        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        // Fills in the size left as zeros at byte 4, which excludes the first 8 bytes: 100 plain
        // samples make 44 + 200 = 244 bytes, stated as 236.
        stream.Position = 4;
        writer.Write((int)stream.Length - ChunkHeaderSize);
        return stream.ToArray();
    }

    public short[] Decode() => blockSize == 0
        ? MemoryMarshal.Cast<byte, short>(data.Span)[..SampleCount].ToArray()
        : Adpcm.Decode(data.Span, blockSize, SampleCount);

    /// <summary>
    /// Returns the first match as a slice, or an empty one if there is none. The caller must have
    /// checked that the 12-byte header is there.
    /// </summary>
    private static ReadOnlyMemory<byte> FindChunk(ReadOnlyMemory<byte> bytes, ReadOnlySpan<byte> name)
    {
        for (var rest = bytes[RiffHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest.Span[4..]);
            // Tested before the name, so a damaged chunk ahead of the wanted one also fails the
            // read.
            if (size < 0 || size > rest.Length - ChunkHeaderSize)
            {
                throw new InvalidDataException("The WAV file is cut off.");
            }

            if (rest.Span.StartsWith(name))
            {
                return rest.Slice(ChunkHeaderSize, size);
            }

            // An odd size is followed by a pad byte: size 5 moves on by 8 + 5 + 1 = 14. The
            // minimum allows for a last chunk without its pad.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + (size & 1))..];
        }

        return default;
    }
}
