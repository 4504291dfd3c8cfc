using System.Runtime.CompilerServices;

namespace Quibo.Frame;

public sealed partial class YXUtils
{
    /// <summary>Screen pixels as widget units. Without a "UI Root" this is logged and the value stays as it is.</summary>
    public static float Pixel2Ui(float pixel) => pixel * UiUnitsPerPixel();

    /// <inheritdoc cref="Pixel2Ui(float)"/>
    public static Vector2 Pixel2Ui(Vector2 pixel) => pixel * UiUnitsPerPixel();

    /// <inheritdoc cref="Pixel2Ui(float)"/>
    public static Vector3 Pixel2Ui(Vector3 pixel) => pixel * UiUnitsPerPixel();

    public static float Ui2Pixel(float n) => n / UiUnitsPerPixel();

    public static Vector2 Ui2Pixel(Vector2 n) => n / UiUnitsPerPixel();

    /// <summary>The camera that draws an object: its root's for a widget, the main one for anything else.</summary>
    public static Camera? QueryCamera(SceneObject go) => go.GetAbove<WidgetRoot>() is { } root ? root.Camera : Camera.Main;

    /// <summary>Where an object is seen, in widget units from the screen's lower left.</summary>
    public static Vector3 QueryPositionInScreen(SceneObject go)
    {
        var camera = QueryCamera(go) ?? throw new InvalidOperationException($"No camera draws \"{go}\".");
        return Pixel2Ui(camera.WorldToScreen(go.Transform.Position).Xy()).WithZ();
    }

    public static float QueryDistanceInScreen(SceneObject start, SceneObject end) =>
        Vector3.Distance(QueryPositionInScreen(start), QueryPositionInScreen(end));

    private static float UiUnitsPerPixel([CallerMemberName] string operation = "")
    {
        if (YXWidgetTools.GetActiveUiRoot() is { } root)
            return root.PixelSizeAdjustment;

        Log.Info($"YXUtils {operation}: no UI root was found.");
        return 1;
    }
}
