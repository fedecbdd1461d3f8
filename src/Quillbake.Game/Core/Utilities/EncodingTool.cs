/*
 * Turns text and integers into UTF-8 or little-endian bytes and back, and builds two scramblers
 * and a percent-escaper on those conversions. The exclusive-or scrambler works directly on a byte
 * array. The DES pair runs inside WithDes, which owns the cipher object and deals with null and
 * failing input. The two GUID methods take both key and vector from one setting, read anew at each
 * call, so no state is kept here between calls.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quillbake.Game.Core.Utilities;

/// <summary>Conversions between text, numbers and bytes, and two scramblers. The scramblers hide text from a glance; they protect nothing.</summary>
public static class EncodingTool
{
    private const int DesBlockLength = 8;
    private const int KeyTextStart = 9;
    private const string UriPunctuation = "-._~:/?#[]@!$&'()*+,;=";

    public static byte[] GetByteData(string data) => Encoding.UTF8.GetBytes(data);

    public static byte[] GetByteData(int data)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, data);
        return bytes;
    }

    /// <summary>
    /// Reads the first four bytes and ignores any others; fewer than four throw.
    /// </summary>
    public static int GetInt(byte[] data) => BinaryPrimitives.ReadInt32LittleEndian(data);

    public static string GetString(byte[] data) => Encoding.UTF8.GetString(data);

    public static string GetString(byte[] data, int index, int count) => Encoding.UTF8.GetString(data, index, count);

    /// <summary>How many characters take several bytes in UTF-8, and how many take one.</summary>
    public static (int Wide, int Narrow) getZhAndEnCharNum(string data)
    {
        // This counts UTF-16 units, so a character stored as a surrogate pair, such as an emoji,
        // adds two to Wide.
        var narrow = data.Count(char.IsAscii);
        return (data.Length - narrow, narrow);
    }

    public static byte[] EncoderData(string data, string key) => ReEncoderData(GetByteData(data), key);

    /// <summary>Combines the bytes with the key by exclusive or, in place. Doing it twice restores them.</summary>
    public static byte[] ReEncoderData(byte[] data, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var keyBytes = GetByteData(key);
        for (var i = 0; i < data.Length; i++)
        {
            // The key repeats over the data: with a three-byte key, byte 3 meets key byte 0 again.
            data[i] ^= keyBytes[i % keyBytes.Length];
        }

        return data;
    }

    /// <summary>Scrambles a text into Base64; <paramref name="key"/> gives the initialisation vector.</summary>
    public static string? EncryptDES(string? encryptString, string key, string encryptKey) =>
        WithDes(encryptString, (des, text) =>
        {
            des.Key = FirstBlock(encryptKey);
            return Convert.ToBase64String(des.EncryptCbc(GetByteData(text), FirstBlock(key)));
        });

    public static string? DecryptDES(string? decryptString, string key, string decryptKey) =>
        WithDes(decryptString, (des, text) =>
        {
            des.Key = GetByteData(decryptKey);
            return GetString(des.DecryptCbc(Convert.FromBase64String(text), FirstBlock(key)));
        });

    /// <summary>Scrambles a text with the key from the settings.</summary>
    public static string? GUIDEncryptString(string? sources) => EncryptDES(sources, KeyString, KeyText);

    public static string? GUIDDecncryptString(string? sources) => DecryptDES(sources, KeyString, KeyText);

    /// <summary>Percent-escapes every character that may not stand in a URI.</summary>
    public static string changeStr2Unicode(string str) =>
        string.Concat(GetByteData(str).Select(code =>
            char.IsAsciiLetterOrDigit((char)code) || UriPunctuation.Contains((char)code) ? ((char)code).ToString() : $"%{code:X2}"));

    public static string changeUnicode2Str(string str) => str;

    private static string KeyString => LaunchSettings.Current.ScramblerKey is { Length: > 0 } key
        ? key
        : throw new InvalidOperationException($"The setting {nameof(LaunchSettings.ScramblerKey)} is empty.");

    /// <summary>
    /// Takes characters 9 to 16, counted from zero, so the setting needs at least 17. A shorter one
    /// throws while the arguments are evaluated, before WithDes runs, so that error is not wrapped.
    /// </summary>
    private static string KeyText => KeyString.Substring(KeyTextStart, DesBlockLength);

    /// <summary>
    /// Eight characters give the eight bytes DES needs only when all are ASCII; otherwise the array
    /// is longer and DES rejects it. A shorter text throws an ArgumentOutOfRangeException, which
    /// WithDes catches as an ArgumentException.
    /// </summary>
    private static byte[] FirstBlock(string text) => GetByteData(text[..DesBlockLength]);

    [SuppressMessage("Security", "CA5351", Justification = "DES is the format of the scrambled texts, which are not secrets.")]
    private static string? WithDes(string? text, Func<DES, string, string> transform)
    {
        if (text is null)
        {
            return null;
        }

        try
        {
            using var des = DES.Create();
            return transform(des, text);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException or FormatException)
        {
            // An empty text that fails comes back as it is. Other caught failures reach the caller
            // as one exception type, with the cause kept inside.
            return text.Length == 0 ? text : throw new CryptographicException(error.Message, error);
        }
    }
}
