/*
 * Decrypts one password-protected entry of a zip archive held in memory. Open finds the entry's
 * data through LocalHeader, feeds the password to Mix to set the three keys, decrypts byte by
 * byte, inflates if needed and checks the CRC-32. The keys change with each byte, so an instance
 * serves one entry, read in order.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Quillbake.Game.Assets.Files;

/// <summary>Reads an entry under the zip format's traditional password, which the standard library lists but cannot open.</summary>
internal sealed class ZipCipher
{
    private const int CipherHeaderLength = 12;
    private const int LocalHeaderLength = 30;
    private const int DirectoryRecordLength = 46;
    private const int DeflateMethod = 8;

    private uint key0 = 0x12345678;
    private uint key1 = 0x23456789;
    private uint key2 = 0x34567890;

    /// <summary>The plain bytes of the entry at <paramref name="index"/>; a wrong password throws.</summary>
    public static Stream Open(byte[] archive, int index, ZipArchiveEntry entry, string password)
    {
        var header = LocalHeader(archive, index);
        // The name and extra field vary in length: with a 5-byte name and no extra field, the data
        // starts 35 bytes after the header.
        var start = header + LocalHeaderLength + Short(archive, header + 26) + Short(archive, header + 28);
        var data = archive.AsSpan(start, (int)entry.CompressedLength).ToArray();
        var cipher = new ZipCipher();
        Array.ForEach(Encoding.UTF8.GetBytes(password), cipher.Mix);
        for (var i = 0; i < data.Length; i++)
        {
            var seed = (cipher.key2 & 0xFFFF) | 2;
            data[i] ^= (byte)((seed * (seed ^ 1)) >> 8);
            // The keys advance on the decrypted byte, so this must follow the XOR.
            cipher.Mix(data[i]);
        }

        // The cipher header had to be decrypted to advance the keys, but it is not content.
        Stream body = new MemoryStream(data, CipherHeaderLength, data.Length - CipherHeaderLength);
        using var source = Short(archive, header + 8) == DeflateMethod ? new DeflateStream(body, CompressionMode.Decompress) : body;
        using var plain = new MemoryStream();
        source.CopyTo(plain);
        var bytes = plain.ToArray();
        return ~bytes.Aggregate(uint.MaxValue, Crc) == entry.Crc32
            ? new MemoryStream(bytes)
            : throw new InvalidDataException($"The password does not open \"{entry.FullName}\".");
    }

    private static int LocalHeader(byte[] archive, int index)
    {
        // The end record lies at the archive's tail, hence the search from the back; it tells
        // where the directory starts.
        var end = archive.AsSpan().LastIndexOf("PK\u0005\u0006"u8);
        var record = BinaryPrimitives.ReadInt32LittleEndian(archive.AsSpan(end + 16));
        for (var i = 0; i < index; i++)
        {
            // A directory record is followed by its name, extra field and comment.
            record += DirectoryRecordLength + Short(archive, record + 28) + Short(archive, record + 30) + Short(archive, record + 32);
        }

        return BinaryPrimitives.ReadInt32LittleEndian(archive.AsSpan(record + 42));
    }

    private static int Short(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(offset));

    private static uint Crc(uint crc, byte value)
    {
        crc ^= value;
        for (var bit = 0; bit < 8; bit++)
        {
            crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }

        return crc;
    }

    private void Mix(byte plain)
    {
        // Order matters: key1 takes the low byte of the new key0, and key2 the top byte of the new
        // key1.
        key0 = Crc(key0, plain);
        key1 = ((key1 + (key0 & 0xFF)) * 134775813) + 1;
        key2 = Crc(key2, (byte)(key1 >> 24));
    }
}
