namespace Korvo;

public sealed partial class StaticSplash
{
    /// <summary>The name of a PNG file and its size in pixels.</summary>
    public sealed record LaunchImage(string Name, float Width, float Height)
    {
        // How far an image's width-to-height ratio may be from the screen's.
        private const float ShapeTolerance = 0.05f;

        private static readonly LaunchImage Landscape = new("Default-Landscape", 1024, 768);
        private static readonly LaunchImage Portrait = new("Default-Portrait", 768, 1024);

        public static IReadOnlyList<LaunchImage> All { get; } =
        [
            new("Default", 320, 480),
            new("Default@2x", 640, 960),
            new("Default-568h@2x", 640, 1136),
            new("Default-667h@2x", 750, 1334),
            Landscape,
            new("Default-Landscape@2x", 2048, 1536),
            new("Default-Landscape@3x", 2048, 1152),
            new("Default-Landscape@4x", 2436, 1125),
            Portrait,
            new("Default-Portrait@2x", 1536, 2048),
            new("Default-Portrait@3x", 1152, 2048),
        ];

        /// <summary>Of the images of the screen's shape, the one nearest to its width.</summary>
        public static LaunchImage BestFor(Vector2 screen) =>
            All.Where(image => Math.Abs(image.Width / image.Height - screen.X / screen.Y) < ShapeTolerance)
                .MinBy(image => Math.Abs(image.Width - screen.X))
            ?? (screen.Y < screen.X ? Landscape : Portrait);
    }
}
