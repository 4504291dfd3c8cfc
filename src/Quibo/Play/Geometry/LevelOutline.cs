using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using static System.FormattableString;

namespace Quibo.Play.Geometry;

/// <summary>
/// The baked outline of a level picture, lying just outside its edge. Rings are x, y, x, y ... in world units, y up.
/// </summary>
/// <param name="PictureHash">Identifies the picture file that was traced, so that a stale bake can be noticed.</param>
public sealed partial record LevelOutline(string PictureHash, float[] Ring, float[][] Holes)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Real pictures enclose tens of square world units; an outline of less is a slip, and nothing to cut.</summary>
    private const float SmallestArea = 1;

    // The largest shipped outline is some kilobytes.
    private const int MostBytes = 256 << 10;

    /// <summary>Far above the 290 of the largest shipped outline. Cutting and filling take time that grows faster than this.</summary>
    private const int MostPoints = 2_048;

    /// <summary>Where a picture's outline lies within the data folder.</summary>
    public static string FileOf(string spritePath) => $"outlines/{spritePath}.json";

    /// <summary>Where a level picture lies within the data folder.</summary>
    public static string PictureFileOf(string spritePath) => $"levels/{spritePath}.svg";

    /// <summary>Identifies the bytes of a picture file.</summary>
    public static string HashOf(ReadOnlySpan<byte> picture) => Convert.ToHexStringLower(SHA256.HashData(picture)[..HashBytes]);

    /// <summary>The shipped outline of a picture, checked against the shipped picture.</summary>
    /// <inheritdoc cref="Load(string, ReadOnlySpan{byte})" path="/exception"/>
    public static LevelOutline Load(string spritePath) =>
        Load(spritePath, Resources.RequireBytes(PictureFileOf(spritePath), SvgSprite.MostBytes));

    /// <summary>The shipped outline of the picture whose file holds <paramref name="picture"/>.</summary>
    /// <exception cref="DataException">
    /// The outline is missing or damaged or encloses nothing, or the picture is not the one that it was traced from.
    /// </exception>
    public static LevelOutline Load(string spritePath, ReadOnlySpan<byte> picture) =>
        Load(spritePath, Resources.RequireBytes(FileOf(spritePath), MostBytes), picture);

    /// <summary>
    /// Refuses the picture whose file holds <paramref name="picture"/> for every fault for which <see cref="Load(string,
    /// ReadOnlySpan{byte})"/> would, with the same message, but makes next to no garbage when there is none.
    /// </summary>
    /// <inheritdoc cref="Load(string, ReadOnlySpan{byte})" path="/exception"/>
    public static void Check(string spritePath, ReadOnlySpan<byte> picture)
    {
        var json = Resources.RequireBytes(FileOf(spritePath), MostBytes);
        if (!Vouches(json, picture))
            Load(spritePath, json, picture);
    }

    private static LevelOutline Load(string spritePath, byte[] json, ReadOnlySpan<byte> picture)
    {
        var path = Resources.DataPath(FileOf(spritePath));
        LevelOutline outline;
        try
        {
            outline = Parse(Encoding.UTF8.GetString(json));
        }
        catch (JsonException cause)
        {
            throw DataException.In(path, $"it is not an outline ({cause.Message})", cause);
        }

        if (outline.Holes.Append(outline.Ring).Sum(ring => ring.Length / 2) > MostPoints)
            throw DataException.In(path, Invariant($"it has more than {MostPoints:N0} points, the most that an outline can hold"));
        if (outline.ToPolygon().GetArea() < SmallestArea)
            throw DataException.In(path, "it encloses nothing");

        // A picture cut short, or changed without baking its outline again, would be scored by an outline it does not fill.
        return outline.PictureHash == HashOf(picture)
            ? outline
            : throw DataException.In(
                Resources.DataPath(PictureFileOf(spritePath)),
                $"it is not the picture that {FileOf(spritePath)} was traced from: it is damaged, or was changed without baking");
    }

    /// <exception cref="JsonException">It is not an outline: whatever is wrong with it, nothing else is thrown.</exception>
    public static LevelOutline Parse(string json) =>
        JsonSerializer.Deserialize<LevelOutline>(json, Strict) is { PictureHash: not null, Holes: not null } outline
        && outline.Holes.Append(outline.Ring).All(IsRing)
            ? outline
            : throw new JsonException("An outline's rings need at least three points each.");

    /// <summary>A new polygon on every call.</summary>
    public Polygon ToPolygon() => new(ToPoints(Ring)) { holesList = [.. Holes.Select(hole => new Polygon(ToPoints(hole)))] };

    private static bool IsRing(float[]? xy) => xy is { Length: >= 6 } && xy.Length % 2 == 0;

    private static IEnumerable<Vector2> ToPoints(float[] xy) => xy.Chunk(2).Select(pair => new Vector2(pair));
}
