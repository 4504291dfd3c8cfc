/*
 * Cuts a level's picture into halves or quarters and builds the clips that let them drift apart.
 * Halves and Quarters give Pieces one direction for each side, and from it come the window onto
 * the picture, the drift and the place of the share label. Clips find their targets by path below
 * the object that carries them, so the group names and the paths in ScanClip and Share must change
 * together. Both clips last PartedTime, which keeps pieces and plates in step.
 */
using System.Globalization;
using static Quibo.Content.Kit;

namespace Quibo.Content;

internal static partial class Tutorials
{
    private const float PictureSize = 420;

    /// <summary>Neighbouring pieces overlap by this much, so that no seam shows before the cut at any window size.</summary>
    private const float Overlap = 0.25f;

    /// <summary>How far a piece drifts beyond where the script moves it.</summary>
    private const float Drift = 8;

    /// <summary>Seconds from a piece's arrival to the sound that ends the scan, and to the reset of the stage.</summary>
    private const float CountTime = 0.6f, PartedTime = 2.8f;

    private const float ScanTime = 1;

    /// <summary>
    /// The percent sign stands outside the number format, so 50 reads as 50% and is not multiplied
    /// by a hundred.
    /// </summary>
    private static readonly Channel Percentage = new((label, value) =>
        label.Require<Text>().Value = string.Create(CultureInfo.InvariantCulture, $"{value:0}%"));

    private static readonly Channel ScanClock = new((scan, seconds) =>
        scan.Require<MeshRenderer>().Material?.SetFloat("_runningTime", seconds));

    private static IEnumerable<SceneObject> Halves(string level, string scan) =>
        Pieces(level, scan, labelAt: new(80, -118), ("Left", new(-1, 0)), ("Right", new(1, 0)));

    private static IEnumerable<SceneObject> Quarters(string level, string scan) => Pieces(level, scan, labelAt: new(122, 112),
        ("TopLeft", new(-1, 1)), ("TopRight", new(1, 1)), ("BottomLeft", new(-1, -1)), ("BottomRight", new(1, -1)));

    /// <summary>Each piece is the whole picture, seen through a window on its side of the cuts.</summary>
    private static IEnumerable<SceneObject> Pieces(
        string level, string scan, Vector2 labelAt, params (string Name, Vector2 Way)[] sides)
    {
        // Looked up at the call, so a missing picture fails at once; the pieces themselves are
        // built only when the result is enumerated, and anew each time.
        var picture = LevelPictures.SpriteOf(Levels.RowInPlay(level)?.SpritePath ?? "")
            ?? throw new DataException($"The picture of {level} is missing.");
        // The label's height goes by the sign of Y and not by a product, since halves have a Y of
        // 0: Left gets (-80, -118), BottomLeft (-122, -112).
        return sides.Select((side, index) => Prop(Group("Image" + side.Name,
            Group(scan, Group("Piece", Window(picture, side.Way))).With(Playable(ScanClip($"ani{index + 1}", side.Way))),
            Share("Text" + side.Name, 100 / sides.Length).At(labelAt.X * side.Way.X, side.Way.Y < 0 ? -labelAt.Y : labelAt.Y))));
    }

    private static SceneObject Window(Sprite picture, Vector2 way)
    {
        // The window is as large as the whole picture and pushed outwards by half of that: for
        // Left it is centred on -210 and reaches from -420.25 to 0.25, just past the cut. Its
        // children take the opposite offset, which keeps the picture centred on the piece.
        var center = way * PictureSize / 2;
        var size = new Vector2(PictureSize + 2 * Overlap);
        return Group("Window",
                Picture("Picture", picture).Sized(PictureSize, PictureSize).At(-center.X, -center.Y),
                Group("Scan").With(ScanOf(picture)).At(-center.X, -center.Y).Hidden())
            .Sized(size.X, size.Y).At(center.X, center.Y).With(new ClipArea());
    }

    private static MeshRenderer ScanOf(Sprite picture)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        // Texture and running time are set on the material, so each scan works on its own copy.
        var material = Resources.Require<Material>(SpriteMesh2D.ScanMaterial).Copy();
        material.MainTexture = picture;
        var square = new Mesh
        {
            Vertices = Array.ConvertAll(corners, corner => ((corner - new Vector2(0.5f)) * PictureSize).WithZ()),
            Uvs = corners,
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        return new MeshRenderer { Mesh = square, Material = material };
    }

    /// <summary>
    /// Left drifts to -8 and is back at 0 after 2.72 s; a direction of 0 leaves its axis still. The
    /// clock's last key has ScanTime as both time and value, so the shader's time runs at the speed
    /// of the clip.
    /// </summary>
    private static AnimationClip ScanClip(string name, Vector2 way) => new AnimationClip(name, PartedTime)
        .Animate("Piece", Channel.X, Pop(at: 0, PartedTime, way.X * Drift))
        .Animate("Piece", Channel.Y, Pop(at: 0, PartedTime, way.Y * Drift))
        .Animate("Piece/Window/Scan", Channel.Active, (0, 1), (ScanTime, 0))
        .Animate("Piece/Window/Scan", ScanClock, (0, 0), (ScanTime, ScanTime, Ease.Linear));

    private static SceneObject Share(string name, int percent) => Group(name,
        Group("shuzhi", Picture("Plate", PlayScreen.SharePlate(new(108, 48))).Holding(Label("Number", Style.Counter.Sized(32))))
            .With(Playable(new AnimationClip($"ani{percent}", PartedTime)
                .Animate("Plate", Channel.Scale, Pop(at: 0, PartedTime))
                .Animate("Plate/Number", Percentage, (0, 0), (CountTime, percent, Ease.Linear)))));

    private static SkeletonAnimation Playable(params AnimationClip[] clips) => new() { Clips = [.. clips] };
}
