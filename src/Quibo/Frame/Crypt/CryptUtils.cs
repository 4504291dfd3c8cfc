using System.Buffers.Binary;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Korvo;

/// <summary>Digests, checksums, LZMA files and text ciphers. Text is taken as UTF-8 unless an encoding is given.</summary>
public static partial class CryptUtils
{
    // The largest file of a downloaded bundle, the largest that these read.
    private const int MostFileBytes = 256 << 20;

    /// <summary>32 upper-case hexadecimal digits.</summary>
    public static string Md5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    public static string Md5(string text) => Md5(text, Encoding.UTF8);

    public static string Md5(string text, Encoding encoding) => Md5(encoding.GetBytes(text));

    public static string Md5FromFile(string filePath)
    {
        using var file = OpenFile(filePath);
        return Convert.ToHexString(MD5.HashData(file));
    }

    public static int CRC32(byte[] bytes) => unchecked((int)Crc32.HashToUInt32(bytes));

    public static int CRC32(string text) => CRC32(text, Encoding.UTF8);

    public static int CRC32(string text, Encoding encoding) => CRC32(encoding.GetBytes(text));

    public static int CRC32FromFile(string filePath)
    {
        using var file = OpenFile(filePath);
        var checksum = new Crc32();
        checksum.Append(file);
        return unchecked((int)checksum.GetCurrentHashAsUInt32());
    }

    /// <summary>The checksum's four bytes, lowest first, in Base64.</summary>
    public static string CRC32Base64(byte[] bytes) => ToBase64(CRC32(bytes));

    public static string CRC32Base64(string text) => ToBase64(CRC32(text));

    public static string CRC32Base64(string text, Encoding encoding) => ToBase64(CRC32(text, encoding));

    public static string CRC32Base64FromFile(string filePath) => ToBase64(CRC32FromFile(filePath));

    /// <exception cref="UnfitFileException">It is no regular file, or larger than any that these read.</exception>
    private static byte[] ReadFile(string filePath) =>
        RegularFile.Read(filePath, MostFileBytes) ?? throw NoFile(filePath);

    /// <summary>Opens the file to be read piece by piece, as a bundle's file may be large.</summary>
    /// <inheritdoc cref="ReadFile"/>
    private static Stream OpenFile(string filePath) =>
        RegularFile.Exists(filePath) ? RegularFile.OpenBounded(filePath, MostFileBytes) : throw NoFile(filePath);

    private static FileNotFoundException NoFile(string filePath) => new($"There is no file \"{filePath}\".", filePath);

    private static string ToBase64(int checksum)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, checksum);
        return Convert.ToBase64String(bytes);
    }
}
