namespace Quibo.Play;

/// <summary>Goes through a cut unseen, so that the player's first does not wait for code and shaders to compile.</summary>
public sealed class Rehearsal : Component
{
    private const string Square =
        """{"PictureHash": "", "Ring": [-2, -2, -2, 2, 2, 2, 2, -2], "Holes": [[1, 1, 1, 0.5, 0.5, 1]]}""";

    /// <summary>Safe on any thread, and before the engine has started.</summary>
    public static void CutASquare()
    {
        var cut = new Pair2f(new(0, -3), new Vector2(0, 3));
        var pieces = LinearSlicer.Slice(LevelOutline.Parse(Square).ToPolygon(), cut).polygons;
        pieces.ForEach(piece => PolygonTriangulator2D.Triangulate(piece, Vector2.One));
        Grading.Shares(pieces.Select(piece => piece.GetArea()), pieces.Sum(piece => piece.GetArea()));
        Parting.Steer(pieces, pieces.ConvertAll(piece => Draw2D.GetCenterPoint(piece.pointsList).vector), 0.1f);

        var stage = new ResultStage(Rect.Around(Vector2.Zero, new(8)), Vector2.One);
        stage.Fit(pieces);
        stage.PlaceLabels([.. pieces.Select(piece => piece.GetBounds().Center)], pieces);
    }

    protected override void OnFirstFrame()
    {
        Enabled = App.Host.Display.IsVisible;
        if (Enabled)
            Renderer.Prepare(Resources.Require<Template>(CutController.KnifeTemplate).Draft());
    }

    // A driver finishes a shader only when it draws with it. None of this reaches a pixel.
    protected override void OnRendered()
    {
        Draw2D.SetSmooth(true);
        Draw2D.DrawPolygon(new Polygon([new Vector2(-100, 0), new(-101, 0), new(-102, 0)]));

        // Like a picture's, the texture's sides are not powers of two, for which a software renderer compiles apart.
        using var texture = new PixelTexture(new Bitmap(3, 3));
        var scan = Resources.Require<Material>(SpriteMesh2D.ScanMaterial).Copy();
        scan.MainTexture = texture;
        ImmediateBatch.Begin(scan, BatchShape.Triangles);
        for (var corner = 0; corner < 3; corner++)
            ImmediateBatch.Vertex(Vector3.Zero);
        Enabled = false;
    }
}
