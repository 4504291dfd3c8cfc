/*
 * Converts lengths between dp and pixels by a scale read from the display at each call.
 */
namespace Quibo.Frame;

public sealed partial class YXUtils
{
    private const float DpPerInch = 160;

    /// <summary>
    /// A Dpi of 320 gives 2, so 10 dp are 20 pixels; 0 or less gives 1.
    /// </summary>
    private static float PixelsPerDp => App.Host.Display.Dpi is > 0 and var dpi ? dpi / DpPerInch : 1;

    public static float Dp2Pixel(float dp) => dp * PixelsPerDp;

    public static Vector2 Dp2Pixel(Vector2 dp) => dp * PixelsPerDp;

    public static Vector3 Dp2Pixel(Vector3 dp) => dp * PixelsPerDp;

    public static float Pixel2Dp(float pixel) => pixel / PixelsPerDp;

    public static Vector2 Pixel2Dp(Vector2 pixel) => pixel / PixelsPerDp;

    public static Vector3 Pixel2Dp(Vector3 pixel) => pixel / PixelsPerDp;
}
