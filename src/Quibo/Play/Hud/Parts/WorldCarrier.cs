namespace Quibo.Play;

/// <summary>
/// Takes the world along when its panel slides, so that the pieces stay under their labels. It moves the camera, as the
/// pieces are measured where they stand.
/// </summary>
public sealed class WorldCarrier : Component
{
    protected override void OnLateFrame() => ShiftWorld(RectTransform.AnchoredPosition.X / Screen.CanvasUnitsPerWorldUnit);

    protected override void OnDisable() => ShiftWorld(0);

    private static void ShiftWorld(float x)
    {
        if (Camera.Main?.Transform is { } eye && eye.LocalPosition.X != -x)
            eye.LocalPosition = eye.LocalPosition with { X = -x };
    }
}
