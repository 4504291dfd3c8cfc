using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Quibo.Harness;

/// <summary>An X server in memory, with a real mouse driven by xdotool. Points are pixels from the upper left.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // Its window covers nine tenths of the height, so on this display the game opens at 720 × 1280 in the middle.
    public const int Width = 800, Height = 1424;

    private readonly string _folder = Directory.CreateTempSubdirectory("quibo-display-").FullName;
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder, "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        var number = _server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd());
        Name = ":" + number;
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>The pixel that shows a world point in the plane of the canvases.</summary>
    public static (int X, int Y) PixelOf(Vector2 point)
    {
        var offset = point * Screen.CanvasUnitsPerWorldUnit;
        return ((int)(Width / 2 + offset.X), (int)(Height / 2 - offset.Y));
    }

    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} mousedown 1 sleep 0.05 mouseup 1");

    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool($"{MoveTo(from)} mousedown 1 sleep 0.05 {MoveTo((from + to) / 2)} sleep 0.05 {MoveTo(to)} mouseup 1");

    /// <summary>The colour on the display at a world point, read from the server's frame buffer.</summary>
    public Color ColorAt(Vector2 point)
    {
        const int HeaderSize = 0, BytesPerLine = 12, PaletteSize = 19, BytesPerPaletteEntry = 12;
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));

        var (x, y) = PixelOf(point);
        var at = Field(HeaderSize) + Field(PaletteSize) * BytesPerPaletteEntry + y * Field(BytesPerLine) + 4 * x;
        return Color.FromBytes(dump[at + 2], dump[at + 1], dump[at]);
    }

    /// <summary>Runs xdotool commands and answers what they print.</summary>
    public string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        Signals.Terminate(_server);
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static string MoveTo(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"mousemove {PixelOf(point).X} {PixelOf(point).Y}");
}
