namespace Quibo.Tests;

/// <summary>Parts for small scenes with depth, and checks of where things are in them.</summary>
internal static class Stage
{
    public static readonly Color Red = new(0.9f, 0.1f, 0.1f), Green = new(0.1f, 0.8f, 0.2f), Blue = new(0.1f, 0.2f, 0.9f);
    public static readonly Color Sand = new(0.9f, 0.8f, 0.6f), Sky = new(0.7f, 0.85f, 1);

    public static HeadlessGame Rendering() => HeadlessGame.Empty(new HeadlessHost { Renders = true, PixelSize = (360, 640) });

    /// <summary>Gives the main camera perspective, lets it report presses, and points it.</summary>
    public static Camera View(Vector3 from, Vector3 at = default)
    {
        var camera = Camera.Main!;
        (camera.IsOrthographic, camera.Background, camera.Transform.Position) = (false, Sky, from);
        camera.Transform.LookAt(at);
        camera.Owner.GetOrAdd<EventCamera>();
        return camera;
    }

    public static SceneObject Node(string name, Vector3 localPosition, params Component[] components)
    {
        var node = SceneObject.Draft(name);
        node.Transform.LocalPosition = localPosition;
        return components.Aggregate(node, (draft, component) => draft.With(component));
    }

    public static MeshRenderer Look(Mesh mesh, Color color, Texture? texture = null) =>
        new() { Mesh = mesh, Material = Solid(color, texture) };

    /// <summary>For a thing that hides what is behind it, lit from above and the left.</summary>
    public static Material Solid(Color color, Texture? texture = null) =>
        new("Lit") { Color = color, MainTexture = texture, TestsDepth = true, WritesDepth = true, CullsBackFaces = true };

    /// <summary>A visible box that stays where it is put.</summary>
    public static SceneObject Block(Vector3 center, Vector3 size, Color? color = null)
    {
        var block = Node("block", center, Look(Solids.Cube(), color ?? Sand), new BoxCollider3D());
        block.Transform.LocalScale = size;
        return block.Place();
    }

    /// <summary>A slab whose top is at height 0.</summary>
    public static SceneObject Ground() => Block(new(0, -0.5f, 0), new(60, 1, 60));

    /// <summary>A unit cube with a body.</summary>
    public static RigidBody3D Crate(Vector3 center, params Component[] more) =>
        Node("crate", center, [Look(Solids.Cube(), Red), new BoxCollider3D(), new RigidBody3D(), .. more])
            .Place().Require<RigidBody3D>();

    /// <summary>A picture of squares, given row by row from the top.</summary>
    public static PixelTexture Squares(int side, params Color[][] rows)
    {
        var bitmap = new Bitmap(rows[0].Length * side, rows.Length * side);
        for (var i = 0; i < bitmap.Width * bitmap.Height; i++)
        {
            var (y, x) = Math.DivRem(i, bitmap.Width);
            bitmap[x, y] = rows[^(1 + y / side)][x / side];
        }

        return new PixelTexture(bitmap);
    }

    public static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).Xy();

    /// <summary>Where the harness must put a finger to be over a world point.</summary>
    public static Vector2 Over(Vector3 worldPoint) => Screen.ToCanvasPlane(OnScreen(worldPoint));

    public static Color At(this Bitmap frame, Vector3 worldPoint) =>
        frame[(int)OnScreen(worldPoint).X, (int)OnScreen(worldPoint).Y];

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");

    public static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        AssertNear(expected.WithZ(), actual.WithZ(), within);

    /// <summary>The same colour, however brightly it is lit.</summary>
    public static void AssertHue(Color expected, Color actual) =>
        AssertNear(expected.ToVector().AsVector3().Normalized(), actual.ToVector().AsVector3().Normalized(), 0.05f);
}
