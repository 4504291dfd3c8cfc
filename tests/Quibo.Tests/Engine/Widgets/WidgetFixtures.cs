namespace Quibo.Tests;

/// <summary>Small widget scenes, and the way from their units to the harness's points.</summary>
internal static class WidgetFixtures
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    public static Vector2 Ui(float x, float y) => new Vector2(x, y) / Screen.CanvasUnitsPerWorldUnit;

    /// <summary>A plain square with a collider.</summary>
    public static SceneObject Tile(string name, float side = 100, int depth = 0, Color? color = null) =>
        WidgetKit.Piece(name, new WidgetSprite { Depth = depth, Color = color ?? Color.White }, side, side).Touchable();

    /// <summary>Notes the object's name at each click on it.</summary>
    public static SceneObject Noting(this SceneObject node, List<string> clicks) =>
        node.With(new WidgetButton()).With<WidgetButton>(button => button.Clicked += () => clicks.Add(node.Name));

    /// <summary>A scroll view that shows a square of 400 around the origin.</summary>
    public static SceneObject Scroller(ScrollMovement movement, params IEnumerable<SceneObject> content) =>
        Kit.Thing("Scroller", content)
            .With(new WidgetPanel { ClipArea = Rect.Around(Vector2.Zero, new(400)) })
            .With(new WidgetScrollView { Movement = movement });

    /// <summary>A placed scroll view over a line of tiles that is three views long.</summary>
    public static WidgetScrollView TileList(ScrollMovement movement, int tiles = 12)
    {
        var pitch = movement == ScrollMovement.Horizontal ? new Vector2(100, 0) : new Vector2(0, -100);
        var line = Enumerable.Range(0, tiles)
            .Select(i => Tile($"{i}").At(i * pitch.X, i * pitch.Y).With(new ScrollViewDragger()));
        var view = WidgetKit.UiRoot(Scroller(movement, line)).Place().Child<WidgetScrollView>("Scroller");
        view.ResetPosition();
        return view;
    }

    /// <summary>The pixel at a point in widget units.</summary>
    public static Color At(this Bitmap screen, float x, float y) =>
        screen[(int)(screen.Width / 2 + x * Screen.Scale), (int)(screen.Height / 2 + y * Screen.Scale)];

    public static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.2f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    public static void AssertNear(Color expected, Color actual, float within = 0.03f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= within, $"Expected {expected}, got {actual}.");
}
