/*
 * Enciphers and deciphers texts and byte arrays with TripleDES or AES. A text becomes UTF-8 bytes,
 * is XORed with its cipher's Mask, enciphered and written as Base64; deciphering takes the same
 * steps backwards. Encrypt and Decrypt choose the cipher by EncryptType, and Run creates, keys and
 * disposes the cipher object for each call. The byte array methods apply no mask, so their output
 * is not interchangeable with that of the text methods.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvo;

// Both ciphers run in CBC mode with PKCS#7 padding; key and IV are the ASCII bytes of the texts given.
public static partial class CryptUtils
{
    /// <summary>
    /// Texts already enciphered can be read back only with the same mask values, so changing either
    /// mask makes stored texts unreadable.
    /// </summary>
    private static readonly Mask TripleDESMask = new(Even: 0x5A, Odd: 0xC3);
    private static readonly Mask AESMask = new(Even: 0x96, Odd: 0x2D);

    public enum EncryptType
    {
        /// <summary>TripleDES.</summary>
        C = 1,

        /// <summary>AES.</summary>
        T = 2,

        /// <summary>No cipher.</summary>
        N = 3,
    }

    /// <summary>
    /// The IV must be 8 characters and the key 16 or 24. Padding is added even to full blocks: 8
    /// bytes of data give 16.
    /// </summary>
    public static byte[] TripleDESEncrypt(byte[] data, string key, string iv) =>
        Run(TripleDES.Create, key, cipher => cipher.EncryptCbc(data, Encoding.ASCII.GetBytes(iv)));

    public static byte[] TripleDESDecrypt(byte[] data, string key, string iv) =>
        Run(TripleDES.Create, key, cipher => cipher.DecryptCbc(data, Encoding.ASCII.GetBytes(iv)));

    /// <summary>
    /// The IV must be 16 characters and the key 16, 24 or 32; other lengths throw. 16 bytes of data
    /// give 32.
    /// </summary>
    public static byte[] AESEncrypt(byte[] data, string key, string iv) =>
        Run(Aes.Create, key, cipher => cipher.EncryptCbc(data, Encoding.ASCII.GetBytes(iv)));

    public static byte[] AESDecrypt(byte[] data, string key, string iv) =>
        Run(Aes.Create, key, cipher => cipher.DecryptCbc(data, Encoding.ASCII.GetBytes(iv)));

    public static string EncryptC(string content, string pw, string iv) =>
        Convert.ToBase64String(TripleDESEncrypt(TripleDESMask.Cover(content), pw, iv));

    /// <summary>
    /// Content that isn't Base64 throws a FormatException; a wrong key usually shows up as a
    /// CryptographicException over the padding.
    /// </summary>
    public static string DecryptC(string content, string pw, string iv) =>
        TripleDESMask.Uncover(TripleDESDecrypt(Convert.FromBase64String(content), pw, iv));

    public static string EncryptT(string content, string pw, string iv) =>
        Convert.ToBase64String(AESEncrypt(AESMask.Cover(content), pw, iv));

    public static string DecryptT(string content, string pw, string iv) =>
        AESMask.Uncover(AESDecrypt(Convert.FromBase64String(content), pw, iv));

    /// <summary>
    /// A value outside the enum gives an empty string rather than an exception.
    /// </summary>
    public static string Encrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => EncryptC(content, pw, iv),
        EncryptType.T => EncryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    public static string Decrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => DecryptC(content, pw, iv),
        EncryptType.T => DecryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    /// <summary>
    /// The type is given by its exact, case-sensitive name or its number: "T" and "2" both mean
    /// AES. An unknown name throws an ArgumentException.
    /// </summary>
    public static string Encrypt(string content, string pw, string iv, string encryptType) =>
        Encrypt(content, pw, iv, Enum.Parse<EncryptType>(encryptType));

    public static string Decrypt(string content, string pw, string iv, string decryptType) =>
        Decrypt(content, pw, iv, Enum.Parse<EncryptType>(decryptType));

    private static byte[] Run(Func<SymmetricAlgorithm> create, string key, Func<SymmetricAlgorithm, byte[]> transform)
    {
        using var cipher = create();
        // ASCII encoding turns each character outside its range into '?', so such keys lose their
        // differences.
        var bytes = Encoding.ASCII.GetBytes(key);

        // A two-key TripleDES key is its first key again as the third; not every platform spells that out itself.
        cipher.Key = cipher is TripleDES && bytes.Length == 16 ? [.. bytes, .. bytes[..8]] : bytes;
        return transform(cipher);
    }

    /// <summary>What the bytes at even and at odd places are XORed with before they are enciphered.</summary>
    private readonly record struct Mask(byte Even, byte Odd)
    {
        public byte[] Cover(string text) => Apply(Encoding.UTF8.GetBytes(text));

        public string Uncover(byte[] bytes) => Encoding.UTF8.GetString(Apply(bytes));

        /// <summary>
        /// XOR undoes itself, so one method serves both directions. It overwrites the array it is
        /// given, which is a fresh one from each caller here. With the TripleDES mask, "AB" (41 42
        /// in hex) becomes 1B 81, and a second pass restores it.
        /// </summary>
        private byte[] Apply(byte[] bytes)
        {
            for (var i = 0; i < bytes.Length; i++)
                bytes[i] ^= i % 2 == 0 ? Even : Odd;
            return bytes;
        }
    }
}
