/*
 * Builds small WAV files in memory and checks what AudioClip makes of them: samples that reach the
 * mixer on their own side, or a refusal.
 */
namespace Quibo.Tests.Engine;

public class AudioClipTests
{
    [Fact]
    public void A_stereo_file_is_read_past_chunks_of_odd_length_and_keeps_its_sides()
    {
        using var game = HeadlessGame.Empty();
        var clip = AudioClip.Decode("pair", Wav(channels: 2, bits: 16, [16384, -8192, 16384, -8192]))!;
        game.Canvas.Add<AudioListener>();
        game.Canvas.Add<AudioSource>().PlayOneShot(clip);

        var mixer = new Mixer();
        mixer.Play(game.Host.Audio.Voices.Single());
        var output = new Vector2[1];
        mixer.Pull(output);

        Assert.Equal((2, 22050), (clip.Frames, clip.SampleRate));
        // 16384 / 32768 is 0.5 and -8192 / 32768 is -0.25. Both frames are alike, so blending them
        // to reach the mixer's rate would not alter the result.
        Assert.Equal(new Vector2(0.5f, -0.25f), output[0]);
    }

    [Fact]
    public void Other_formats_and_files_cut_short_anywhere_are_refused()
    {
        var whole = Wav(channels: 1, bits: 16, [1, 2, 3]);

        Assert.NotNull(AudioClip.Decode("", whole));
        // The file has 62 bytes, so the cuts leave 0 to 61 of them, the longest ending inside the
        // last sample.
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Null(AudioClip.Decode("", whole.AsSpan(0, length))));
        Assert.Null(AudioClip.Decode("", Wav(channels: 1, bits: 8, [1, 2])));
        Assert.Null(AudioClip.Decode("", Wav(channels: 0, bits: 16, [1, 2])));
        Assert.Null(AudioClip.Decode("", Wav(channels: 1, bits: 16, [])));
    }

    [Fact]
    public void A_missing_file_is_no_clip_and_a_damaged_one_is_named()
    {
        using var game = HeadlessGame.Empty();

        Assert.Null(Resources.Load<AudioClip>("Audio/nothing"));
        var fault = Assert.Throws<DataException>(() => AudioClip.Read("", "settings.json"));
        Assert.StartsWith("settings.json is not", fault.Message);
    }

    /// <summary>
    /// The note chunk claims 3 bytes and is padded to an even 4, so a reader that skips just 3
    /// misses the next chunk. The RIFF size, byte rate and block align stay zero, and the file must
    /// decode all the same.
    /// </summary>
    private static byte[] Wav(short channels, short bits, short[] samples) =>
    [
        .. "RIFF\0\0\0\0WAVE"u8,
        .. "note"u8, 3, 0, 0, 0, .. "abc\0"u8,
        .. "fmt "u8, 16, 0, 0, 0, 1, 0, .. BitConverter.GetBytes(channels), .. BitConverter.GetBytes(22050), .. new byte[6],
        .. BitConverter.GetBytes(bits),
        .. "data"u8, .. BitConverter.GetBytes(2 * samples.Length), .. samples.SelectMany(BitConverter.GetBytes),
    ];
}
