using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quibo.Engine.Audio;

/// <summary>A recording: 16-bit samples, mono or interleaved stereo. It never changes, so any thread may read it.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    // The background music, the longest sound, is some ten megabytes.
    private const int MostBytes = 64 << 20;
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatChunkSize = 16;
    private const int PlainSamples = 1;
    private const float FullScale = 32768;

    public string Name => name;

    public int SampleRate => sampleRate;

    /// <summary>How many samples each channel has.</summary>
    public int Frames { get; } = samples.Length / channels;

    /// <summary>In seconds.</summary>
    public double Length => (double)Frames / sampleRate;

    /// <summary>Left and right, from -1 to 1.</summary>
    internal Vector2 this[int frame] => new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / FullScale;

    /// <summary>Reads a WAV file of the data folder; null when there is none.</summary>
    /// <exception cref="DataException">The file is damaged or in another format.</exception>
    public static AudioClip? Read(string name, string file) => Resources.ReadBytes(file, MostBytes) is { } bytes
        ? Decode(name, bytes) ?? throw new DataException($"{file} is not a 16-bit mono or stereo WAV file.")
        : null;

    /// <summary>Reads a WAV file's bytes; null unless they hold 16-bit mono or stereo samples.</summary>
    public static AudioClip? Decode(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < RiffHeaderSize || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
            return null;

        var format = FindChunk(wav, "fmt "u8);
        if (format.Length < FormatChunkSize)
            return null;

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(wav, "data"u8));
        return (encoding, channels, sampleRate, bits) is (PlainSamples, 1 or 2, > 0, 16) && samples.Length >= channels
            ? new AudioClip(name, samples.ToArray(), channels, sampleRate)
            : null;
    }

    // Empty when the chunk is missing or cut short.
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> tag)
    {
        for (var rest = wav[RiffHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[tag.Length..]);
            var body = rest[ChunkHeaderSize..];
            if (size < 0 || size > body.Length)
                break;
            if (rest.StartsWith(tag))
                return body[..size];

            // Chunks start at even offsets.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        return [];
    }
}
