namespace Quibo.Engine.Graphics;

/// <summary>
/// The part of the window that the game draws on: the largest area of the canvas's shape. A <em>screen point</em> is
/// in real pixels from its lower left corner.
/// </summary>
public static class Screen
{
    public const float CanvasWidth = 720;
    public const float CanvasHeight = 1280;
    public const float CanvasUnitsPerWorldUnit = 60;

    public static Vector2 CanvasSize => new(CanvasWidth, CanvasHeight);

    /// <summary>The colour of the window beside or above the screen.</summary>
    public static Color LetterboxColor { get; set; } = Color.Black;

    /// <summary>Where the screen lies in the window.</summary>
    public static PixelRect Viewport
    {
        get
        {
            var (windowWidth, windowHeight) = App.Host.Display.PixelSize;
            var scale = Math.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight);
            var width = Math.Max(1, (int)MathF.Round(CanvasWidth * scale));
            var height = Math.Max(1, (int)MathF.Round(CanvasHeight * scale));
            return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        }
    }

    public static int Width => Viewport.Width;

    public static int Height => Viewport.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Height / CanvasHeight;

    /// <summary>The world's extent that the canvases cover.</summary>
    internal static Vector2 CanvasPlaneSize => CanvasSize / CanvasUnitsPerWorldUnit;

    /// <summary>A screen point as a world point in the plane of the canvases, whatever the cameras do.</summary>
    public static Vector2 ToCanvasPlane(Vector2 screenPoint) => (screenPoint / Size - new Vector2(0.5f)) * CanvasPlaneSize;

    public static Vector2 FromCanvasPlane(Vector2 worldPoint) => (worldPoint / CanvasPlaneSize + new Vector2(0.5f)) * Size;

    /// <summary>The point itself, or for one in the letterbox the nearest point within the screen.</summary>
    internal static Vector2 Nearest(Vector2 screenPoint) =>
        Contains(screenPoint) ? screenPoint : Vector2.Max(Vector2.One, Vector2.Min(screenPoint, Size - Vector2.One));

    internal static bool Contains(Vector2 screenPoint) => Rect.Between(Vector2.Zero, Size).Contains(screenPoint);

    internal static Vector2 FromWindow(Vector2 windowPoint) => windowPoint - new Vector2(Viewport.X, Viewport.Y);
}
