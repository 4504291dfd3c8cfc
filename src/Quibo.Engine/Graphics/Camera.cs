namespace Quibo.Engine.Graphics;

/// <summary>A view of the world along its transform's z. As created, it shows exactly what the canvas covers.</summary>
public sealed class Camera : Component
{
    /// <summary>A camera of greater <see cref="Depth"/> than this draws over the overlay canvases.</summary>
    public const float CanvasDepth = 10;

    private RenderTarget? _depthTexture;

    /// <summary>The first active camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            for (var i = 0; i < Lifecycle.Active.Count; i++)
            {
                if (Lifecycle.Active[i] is Camera { IsMain: true } camera)
                    return camera;
            }

            return null;
        }
    }

    public bool IsMain { get; set; }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.CanvasPlaneSize.Y / 2;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each object layer that the camera sees.</summary>
    public int CullingMask { get; set; } = Layers.All;

    /// <summary>The colour that the view starts from; with none it draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; }

    /// <summary>Where it draws; the screen when null.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Before each view, it also draws <see cref="DepthTexture"/>.</summary>
    public bool RendersDepth { get; set; }

    /// <summary>
    /// The depth of the solid meshes in view, packed as "Depth.frag" does. It is replaced when the screen is resized.
    /// </summary>
    public RenderTarget DepthTexture
    {
        get
        {
            if (_depthTexture?.Size == Screen.Size)
                return _depthTexture;

            _depthTexture?.Dispose();
            return _depthTexture = new RenderTarget(Screen.Width, Screen.Height);
        }
    }

    public Vector2 PixelSize => Target is { } target ? new(target.Width, target.Height) : Screen.Size;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Maps depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var aspect = PixelSize.X / PixelSize.Y;
            return IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        }
    }

    /// <summary>The world point seen at a screen point, <paramref name="distance"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance = 0)
    {
        var sideways = (screenPoint - PixelSize / 2) * UnitsPerPixel(distance);
        return Transform.Position + Vector3.Transform(sideways.WithZ(distance), Transform.Rotation);
    }

    /// <summary>The screen point at which a world point is seen, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        var unitsPerPixel = UnitsPerPixel(seen.Z);
        var sideways = unitsPerPixel == 0 ? Vector2.Zero : seen.Xy() / unitsPerPixel;
        return (PixelSize / 2 + sideways).WithZ(seen.Z);
    }

    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, Near);
        return new(origin, Vector3.Normalize(ScreenToWorld(screenPoint, Near + 1) - origin));
    }

    protected override void OnDestroy() => _depthTexture?.Dispose();

    private float UnitsPerPixel(float distance) =>
        2 * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / PixelSize.Y;
}
