/*
 * Draws two seconds of frames that hold a single textured rectangle, to show what the window, the
 * driver and the pacing cost without a game. It opens the log and window, uploads one texture of
 * the window's size, then times drawing and presenting in each frame. The median and the longest
 * time go to standard output as readings.
 */
using System.Diagnostics;

namespace Quibo.Probe;

/// <summary>The least that a game can do: the same window, in which one opaque texture covers the canvas.</summary>
public static class Floor
{
    public const int FrameRate = 45;

    private const int Frames = 2 * FrameRate;

    internal static void Run(string folder)
    {
        using var log = new LogFile(folder);
        using var window = new SdlWindow();
        var gpu = new GlGpu();
        var (width, height) = window.PixelSize;
        var pixels = new byte[width * height * 4];
        new Random(1).NextBytes(pixels.AsSpan(0, width * 4));

        var program = gpu.CreateProgram(Shader("vert"), Shader("frag"));
        var texture = gpu.CreateTexture(width, height, pixels, repeats: false);
        var call = new DrawCall(new DrawState(program, texture, Blend.Opaque, IsFiltered: false), Matrix4x4.Identity, []);
        Vertex[] corners = [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)];
        gpu.SetTarget(0, new PixelRect(0, 0, width, height));

        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            gpu.Draw(call, corners, [0, 1, 2, 0, 2, 3]);
            window.Present();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Sleeps for the rest of the 22.2 ms period: a frame of 5 ms is followed by about 17.2
            // ms. A frame over the period gives 0, not a negative wait.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000.0 / FrameRate - times[frame])));
        }

        // The first frame is left out of both figures.
        Reading.Print(Quantity.UsualFrame, nameof(Floor), times[1..].Median());
        Reading.Print(Quantity.LongestFrame, nameof(Floor), times[1..].Max());
    }

    private static string Shader(string stage) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "shaders", $"{Shaders.Default}.{stage}"));

    /// <summary>
    /// Stretches 0 to 1 over clip space, -1 to 1, so that (0, 1) lands on (-1, 1).
    /// </summary>
    private static Vertex Corner(float x, float y) => new(new(2 * x - 1, 2 * y - 1, 0), new(x, y), uint.MaxValue);
}
