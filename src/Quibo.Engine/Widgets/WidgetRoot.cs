namespace Quibo.Engine.Widgets;

/// <summary>
/// The top of a tree of widgets, which are measured in canvas units from the screen's centre. The camera among its children
/// draws them: by their panels' depth, then by their own.
/// </summary>
public sealed class WidgetRoot : Drawable
{
    /// <summary>The name under which a scene's main root is looked for.</summary>
    public const string ObjectName = "UI Root";

    private const float CameraDistance = 10 * Screen.CanvasUnitsPerWorldUnit;

    private static readonly List<WidgetRoot> Active = [];

    private readonly DepthOrder _order = new();

    /// <summary>Widget units to a screen pixel.</summary>
    public float PixelSizeAdjustment => 1 / Screen.Scale;

    public Camera? Camera { get; private set; }

    /// <summary>A draft of a root with its event camera, which draws over the canvases unless given a lower depth.</summary>
    public static SceneObject Draft(string name = ObjectName, float cameraDepth = Camera.CanvasDepth + 1)
    {
        var root = SceneObject.Draft(name);
        root.Add<WidgetRoot>();

        var eye = SceneObject.Draft("Camera");
        eye.Add(new Camera { Depth = cameraDepth, CullingMask = 0 });
        eye.Add<EventCamera>();
        eye.Transform.LocalPosition = new(0, 0, -CameraDistance);
        eye.SetParent(root);
        return root;
    }

    /// <summary>The frontmost object of any root whose collider lies at a screen point.</summary>
    public static SceneObject? AnyObjectAt(Vector2 screenPoint)
    {
        var (front, frontDepth) = (default(SceneObject), float.NegativeInfinity);
        foreach (var root in Active)
        {
            if (root.Camera?.Depth is { } depth && depth >= frontDepth && root.ObjectAt(screenPoint) is { } hit)
                (front, frontDepth) = (hit, depth);
        }

        return front;
    }

    /// <summary>The frontmost object below this root whose collider lies at a screen point.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint)
    {
        if (Camera is not { IsActive: true })
            return null;

        var point = ToWorld(screenPoint);
        var entries = _order.Of<WidgetCollider>(Owner);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Panel?.Shows(point) != false && ((WidgetCollider)entries[i].Component).Contains(point))
                return entries[i].Component.Owner;
        }

        return null;
    }

    /// <summary>The world point in the plane of the widgets that is seen at a screen point.</summary>
    public Vector3 ToWorld(Vector2 screenPoint) =>
        (Camera?.ScreenToWorld(screenPoint).Xy() ?? Screen.ToCanvasPlane(screenPoint)).WithZ(Transform.Position.Z);

    internal override bool IsSeenBy(Camera camera) => camera == Camera;

    protected override void OnCreate()
    {
        Transform.LocalScale = new Vector3(1 / Screen.CanvasUnitsPerWorldUnit);
        Camera = Owner.GetAllBelow<Camera>(includeInactive: true).FirstOrDefault();
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    protected internal override void Draw(Painter painter)
    {
        foreach (var entry in _order.Of<Widget>(Owner))
        {
            (painter.Alpha, painter.Clip) = (entry.InheritedAlpha, null);
            entry.Panel?.Clip(painter);
            ((Widget)entry.Component).Draw(painter);
        }
    }
}
