using SharpCompress.Compressors.LZMA;

namespace Korvo;

// The .lzma layout: a properties byte, the dictionary size, the uncompressed size, then the stream.
public static partial class CryptUtils
{
    private const int DictionarySize = 4 << 20;
    private const int LargestDictionary = 256 << 20;
    private const int PropertiesLength = 5;
    private const int BlockSize = 64 << 10;
    private const long UnknownSize = -1;

    private static ReadOnlySpan<byte> OwnSignature => [0x5D, 0x00, 0x00, 0x40];

    public static void CompressFileLZMA(string inFile, string outFile) => ConvertFile(inFile, outFile, Compress);

    /// <param name="sizeLimit">The most bytes to write, as a small file from outside can unpack to any size.</param>
    /// <exception cref="InvalidDataException">The file is damaged, cut short, or larger than the limit.</exception>
    public static void DecompressFileLZMA(string inFile, string outFile, long sizeLimit = long.MaxValue) =>
        ConvertFile(inFile, outFile, (input, output) => Decompress(input, output, sizeLimit));

    /// <summary>Recognises only the header that <see cref="CompressFileLZMA"/> writes.</summary>
    public static bool IsLZMACompressFile(string filePath)
    {
        using var file = new BinaryReader(RegularFile.OpenRead(filePath, MostFileBytes));
        return OwnSignature.SequenceEqual(file.ReadBytes(OwnSignature.Length));
    }

    // The output takes its name only once it is whole.
    private static void ConvertFile(string inFile, string outFile, Action<WholeFile, Stream> convert)
    {
        var partFile = $"{outFile}.{Path.GetRandomFileName()}";
        try
        {
            using (var input = new WholeFile(inFile, OpenFile(inFile)))
            using (var output = FreshFile.Create(partFile))
                convert(input, output);
            File.Move(partFile, outFile, overwrite: true);
        }
        finally
        {
            if (File.Exists(partFile))
                File.Delete(partFile);
        }
    }

    private static void Compress(WholeFile input, Stream output)
    {
        using var encoder = LzmaStream.Create(new LzmaEncoderProperties(eos: false, DictionarySize), isLzma2: false, output);
        var header = new BinaryWriter(output);
        header.Write(encoder.Properties);
        header.Write(input.Length);
        input.CopyTo(encoder);
    }

    private static void Decompress(WholeFile input, Stream output, long sizeLimit)
    {
        try
        {
            var header = new BinaryReader(input);
            var properties = header.ReadBytes(PropertiesLength);
            var size = header.ReadInt64();
            if (size < UnknownSize || BitConverter.ToUInt32(properties, 1) > LargestDictionary)
                throw new InvalidDataException("Its header is not one of LZMA.");
            if (size == 0)
                return;

            using var decoder = LzmaStream.Create(properties, input, UnknownSize, size);
            CopyAtMost(sizeLimit, decoder, output);
            if (size != UnknownSize && output.Length != size)
                throw new EndOfStreamException();
        }
        catch (Exception damage) when (damage is EndOfStreamException or not IOException)
        {
            throw new InvalidDataException($"{input.Name} is damaged: {damage.Message}", damage);
        }
    }

    // The bytes are counted as they come, since a header need not state their number.
    private static void CopyAtMost(long sizeLimit, Stream source, Stream output)
    {
        var block = new byte[BlockSize];
        while (source.Read(block) is > 0 and var count)
        {
            if (output.Position + count > sizeLimit)
                throw new InvalidDataException($"It unpacks to more than {sizeLimit} bytes.");
            output.Write(block, 0, count);
        }
    }

    /// <summary>The decoder takes the end of its input for more data, and would invent the rest of a file cut short.</summary>
    private sealed class WholeFile(string name, Stream file) : ReadingStream
    {
        private readonly BufferedStream _buffered = new(file, BlockSize);

        // What the file held when it was opened: one that grows meanwhile is stopped at its bound.
        private readonly long _length = file.Length;

        public string Name => name;

        public override long Length => _length;

        public override int Read(byte[] buffer, int offset, int count) => _buffered.Read(buffer, offset, count);

        public override int Read(Span<byte> buffer) => _buffered.Read(buffer);

        public override int ReadByte() => _buffered.ReadByte() is >= 0 and var next ? next : throw new EndOfStreamException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                _buffered.Dispose();
            base.Dispose(disposing);
        }
    }
}
