namespace Quibo.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>World units that reach from anywhere in a picture to beyond its edge.</summary>
    private const float PictureReach = 14;

    public CutController Cutter =>
        CutController.Instance ?? throw new InvalidOperationException("The scene has no cut controller.");

    private static LevelCutTemplateCommon Row =>
        Levels.RowInPlay(GameManager.CurrentLevel) ?? throw new InvalidOperationException("The current level has no row.");

    /// <summary>Makes the level's ideal cuts that are still to be made, whether or not its hint is shown.</summary>
    public void DragAlongHint()
    {
        for (var line = Cutter.GetPlayerSliceCount(); line < Row.TotalCutCount; line++)
            DragAlongHint(line);
    }

    /// <summary>Makes one of the ideal cuts; the first is 0.</summary>
    public void DragAlongHint(int line)
    {
        var (start, end) = Row.HintLines()[line];
        Drag(start, end);
    }

    /// <summary>
    /// Makes a cut parallel to a hint line that leaves this much of the picture on one side: on a level of two pieces, 50 is
    /// a crown, 49, 48 and 47 are three, two and one stars, and 40 fails. A hint that is shown may draw the cut onto itself.
    /// </summary>
    public void CutOff(float percent, int line = 0)
    {
        var picture = LevelOutline.Load(Row.SpritePath).ToPolygon();
        var (start, end) = Row.HintLines()[line];
        var along = Vector2.Normalize(end - start);
        var left = new Vector2(-along.Y, along.X);

        var (low, high) = (-PictureReach, PictureReach);
        while (high - low > 1e-4f)
        {
            var middle = (low + high) / 2;
            (low, high) = ShareLeftOf(middle) > percent ? (middle, high) : (low, middle);
        }

        // The stroke starts just outside the picture, as farther out it might start on a button.
        var crossings = LinearSlicer.Slice(picture, LineAt(low)).collisions;
        Drag(crossings[0].vector - along * 0.2f, crossings[^1].vector + along * 0.2f);

        Pair2f LineAt(float offset) => new(left * offset - along * PictureReach, left * offset + along * PictureReach);

        float ShareLeftOf(float offset) => 100 / picture.GetArea() * LinearSlicer.SliceAll(picture, [LineAt(offset)])
            .Where(piece => Vector2.Dot(Draw2D.GetCenterPoint(piece.pointsList).vector, left) > offset)
            .Sum(piece => piece.GetArea());
    }
}
