/*
 * Reads the shipped clips as raw 16-bit samples and checks them against their scores and against
 * each other. Read strips the header; Peak and Level then turn the loudest sample and the root
 * mean square into decibels relative to full scale, the unit of most limits here. Effects are the
 * baked clips other than the music, whose samples alternate between two channels.
 */
using System.Runtime.InteropServices;
using Quibo.Baker;

namespace Quibo.Tests.Baker;

/// <summary>Measures the clips that ship.</summary>
public class BakedSoundsTests
{
    private const string Music = "bg";
    private const int HeaderSize = 44;

    private static IEnumerable<string> Effects => SoundBaker.Clips.Keys.Except([Music]);

    [Fact]
    public void Every_row_of_the_sound_table_was_rendered_from_its_score_as_it_is_now()
    {
        using var game = HeadlessGame.Empty();
        Assert.Equal(SoundTemplate.Dic().Values.Select(row => row.Name).Order(), SoundBaker.Clips.Keys.Order());

        Assert.All(SoundBaker.Clips, clip =>
        {
            short[] shipped = Read(clip.Key), rendered = clip.Value().Samples;
            // Comes first because Zip stops at the shorter clip and would hide a missing tail.
            Assert.Equal(rendered.Length, shipped.Length);
            // Another machine's sine may round the other way.
            Assert.InRange(shipped.Zip(rendered, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
        });
    }

    [Fact]
    public void Effects_start_at_once_and_neither_end_clicks() => Assert.All(Effects.Select(Read), samples =>
    {
        // -60 dB is an amplitude of about 33 out of 32,767, and -40 dB is about 328.
        Assert.True(Peak(samples[..2]) < -60);
        Assert.True(Peak(samples[..Signal.Samples(0.06)]) > -40);
        Assert.True(Peak(samples[^Signal.Samples(0.001)..]) < -60);
    });

    [Fact]
    public void Every_effect_stands_clear_of_the_music_and_fits_on_top_of_it()
    {
        short[] music = Read(Music);
        // Headroom is what the music's loudest sample leaves below full scale, and an effect on
        // top must not use it up.
        double musicLevel = Level(music), headroom = 1 - Signal.Gain(Peak(music));
        Assert.InRange(musicLevel, -40, -30);
        Assert.All(Effects, name =>
        {
            short[] samples = Read(name);
            int atOnce = name is "scan" or "scanEnd" ? 4 : 1;
            Assert.True(samples.Chunk(Signal.Samples(0.03)).Max(Level) > musicLevel + 10);
            Assert.True(atOnce * Signal.Gain(Peak(samples)) < headroom);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_music_runs_through_its_seam_without_a_jolt(int side)
    {
        short[] channel = [.. Read(Music).Where((_, i) => i % 2 == side)];
        Assert.InRange(channel.Length, Signal.Samples(40), Signal.Samples(60));

        const int reach = 20;
        short[] seam = [.. channel[^reach..], .. channel[..reach]];
        // This second difference is 0 on a straight run such as 10, 12, 14, but 100 where 0, 0 is
        // followed by 100.
        var bends = Enumerable.Range(1, seam.Length - 2).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]));
        Assert.InRange(bends.Max(), 0, 8);
        Assert.True(Level(channel[^Signal.Samples(0.05)..]) > Level(channel) - 15, "The music pauses before it repeats.");
    }

    private static short[] Read(string name) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(PathOf(name)).AsSpan(HeaderSize))];

    private static string PathOf(string name) => Workspace.Find().DataPath($"audio/{name}.wav");

    /// <summary>
    /// Widened to int first, as Math.Abs throws on the short -32,768.
    /// </summary>
    private static double Peak(short[] samples) => Decibels(samples.Max(sample => Math.Abs((int)sample)));

    private static double Level(short[] samples) => Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    /// <summary>
    /// Silence gives minus infinity, which passes the checks for a quiet start and end.
    /// </summary>
    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude / short.MaxValue);
}
