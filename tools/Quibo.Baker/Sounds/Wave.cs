/*
 * Holds finished samples and encodes them as uncompressed PCM: a 44-byte header, then the samples
 * as they stand.
 */
namespace Quibo.Baker;

/// <summary>A finished clip: 16-bit samples at <see cref="Signal.Rate"/>, the channels interleaved.</summary>
public sealed record Wave(int Channels, short[] Samples)
{
    private const int FormatSize = 16;
    /// <summary>
    /// The bytes that follow the RIFF size field, up to the samples: 4 for WAVE, 24 for the format
    /// chunk, 8 for the data chunk's head.
    /// </summary>
    private const int HeaderSize = 36;
    private const short Pcm = 1;

    /// <summary>The bytes of a WAV file.</summary>
    public byte[] Encode()
    {
        int frameSize = Channels * sizeof(short);
        int dataSize = Samples.Length * sizeof(short);
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        // The cast picks the two-byte overload; an int would take four bytes and shift every later
        // field.
        file.Write((short)Channels);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (short sample in Samples)
            file.Write(sample);
        return bytes.ToArray();
    }
}
