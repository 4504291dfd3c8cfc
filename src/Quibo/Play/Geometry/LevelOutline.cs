using System.Text.Json;

namespace Quibo.Play.Geometry;

/// <summary>
/// The baked outline of a level picture, lying just outside its edge. Rings are x, y, x, y ... in world units, y up.
/// </summary>
/// <param name="PictureHash">Identifies the picture file that was traced, so that a stale bake can be noticed.</param>
public sealed record LevelOutline(string PictureHash, float[] Ring, float[][] Holes)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Where a picture's outline lies within the data folder.</summary>
    public static string FileOf(string spritePath) => $"outlines/{spritePath}.json";

    /// <summary>The shipped outline of a picture, or null when there is none.</summary>
    public static LevelOutline? Load(string spritePath)
    {
        try
        {
            return Resources.ReadText(FileOf(spritePath)) is { } json ? Parse(json) : null;
        }
        catch (JsonException cause)
        {
            throw new DataException($"The data file \"{FileOf(spritePath)}\" is damaged.", cause);
        }
    }

    public static LevelOutline Parse(string json) =>
        JsonSerializer.Deserialize<LevelOutline>(json, Strict) is { } outline && outline.Holes.Append(outline.Ring).All(IsRing)
            ? outline
            : throw new JsonException("An outline's rings need at least three points each.");

    /// <summary>A new polygon on every call.</summary>
    public Polygon ToPolygon() => new(ToPoints(Ring)) { holesList = [.. Holes.Select(hole => new Polygon(ToPoints(hole)))] };

    private static bool IsRing(float[]? xy) => xy is { Length: >= 6 } && xy.Length % 2 == 0;

    private static IEnumerable<Vector2> ToPoints(float[] xy) => xy.Chunk(2).Select(pair => new Vector2(pair));
}
