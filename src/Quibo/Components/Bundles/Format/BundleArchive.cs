using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Quibo.Components;

/// <summary>The documents and pictures of a bundle's zip, in memory. An entry's name never reaches the file system.</summary>
internal sealed class BundleArchive : IDisposable
{
    private const string DocumentSuffix = ".json";
    private const string PictureSuffix = ".png";
    private const int MostBytes = 256 << 20;
    private const int LongestPictureSide = 4096;

    private readonly Dictionary<string, string> _documents = [];
    private readonly Dictionary<string, PixelTexture> _pictures = [];
    private long _bytesLeft = MostBytes;

    public BundleArchive(byte[] file)
    {
        using var zip = new ZipArchive(new MemoryStream(file));
        foreach (var entry in zip.Entries)
        {
            var name = entry.FullName;
            if (name.EndsWith(DocumentSuffix, StringComparison.Ordinal))
                _documents[name[..^DocumentSuffix.Length]] = Encoding.UTF8.GetString(Unzip(entry)).TrimStart('\uFEFF');
            else if (name.EndsWith(PictureSuffix, StringComparison.Ordinal))
                _pictures[name] = new PixelTexture(Decode(Unzip(entry)) ?? throw UnusablePicture(name));
        }
    }

    // The signature, then the length and name of the first chunk, which starts with the width and the height.
    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47, 13, 10, 26, 10, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    /// <summary>The JSON texts below a folder, named without the folder and the suffix.</summary>
    public IEnumerable<(string Name, string Text)> DocumentsIn(string folder) => _documents
        .Where(document => document.Key.StartsWith(folder, StringComparison.Ordinal))
        .Select(document => (document.Key[folder.Length..], document.Value));

    public Texture? FindPicture(string name) => _pictures.GetValueOrDefault(name);

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture.Dispose();
    }

    private static InvalidDataException UnusablePicture(string name) =>
        new($"{name} is not a PNG picture of at most {LongestPictureSide} pixels a side.");

    // A few bytes of zip or PNG can claim gigabytes, so every size is counted before memory is given to it.
    private int Spend(long bytes) => bytes >= 0 && (_bytesLeft -= bytes) >= 0
        ? (int)bytes
        : throw new InvalidDataException($"It unpacks to more than {MostBytes >> 20} MB.");

    private byte[] Unzip(ZipArchiveEntry entry)
    {
        var bytes = new byte[Spend(entry.Length)];
        using var content = entry.Open();
        content.ReadExactly(bytes);
        return bytes;
    }

    private Bitmap? Decode(byte[] png)
    {
        if (png.Length < PngStart.Length + 2 * sizeof(uint) || !png.AsSpan().StartsWith(PngStart))
            return null;

        var width = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(PngStart.Length));
        var height = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(PngStart.Length + sizeof(uint)));
        if (Math.Max(width, height) > LongestPictureSide)
            return null;

        Spend(width * height * sizeof(uint));
        return Bitmap.Decode(png);
    }
}
