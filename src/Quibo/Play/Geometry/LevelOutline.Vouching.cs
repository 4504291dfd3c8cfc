using System.Security.Cryptography;
using System.Text.Json;

namespace Quibo.Play.Geometry;

public sealed partial record LevelOutline
{
    /// <summary>Of the picture's SHA-256, which <see cref="HashOf"/> writes in hexadecimal.</summary>
    private const int HashBytes = 8;

    // Whether the outline is sound and was traced from the picture, read as it stands in the file, without building it:
    // the hash first, then the rings point by point. False for whatever this cannot tell, which the full reading names.
    private static bool Vouches(ReadOnlySpan<byte> json, ReadOnlySpan<byte> picture)
    {
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        Span<char> hash = stackalloc char[2 * HashBytes];
        SHA256.HashData(picture, digest);
        Convert.TryToHexStringLower(digest[..HashBytes], hash, out _);

        var reader = new Utf8JsonReader(json);
        try
        {
            var isTraced = reader.Read() && reader.TokenType == JsonTokenType.StartObject
                && reader.Read() && reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals("PictureHash"u8)
                && reader.Read() && reader.TokenType == JsonTokenType.String && reader.ValueTextEquals(hash);
            if (!isTraced)
                return false;

            var (points, area, holes, hasRing, hasHoles) = (0, 0f, 0.0, false, false);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (!hasRing && reader.ValueTextEquals("Ring"u8))
                {
                    if (!(reader.Read() && TryRing(ref reader, ref points, out var clockwise)))
                        return false;
                    (hasRing, area) = (true, (float)Math.Abs(clockwise));
                }
                else if (!hasHoles && reader.ValueTextEquals("Holes"u8) && reader.Read()
                    && reader.TokenType == JsonTokenType.StartArray)
                {
                    for (hasHoles = true; reader.Read() && reader.TokenType != JsonTokenType.EndArray;)
                    {
                        if (!TryRing(ref reader, ref points, out var clockwise))
                            return false;
                        holes += (float)Math.Abs(clockwise);
                    }
                }
                else
                {
                    return false;
                }
            }

            // The area is reckoned as the polygon's is, in the same precision, so that both take the same side of the bound.
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() && hasRing && hasHoles
                && points <= MostPoints && area - (float)holes >= SmallestArea;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Reads the ring at the reader, adding its points to <paramref name="points"/>.</summary>
    /// <param name="clockwiseArea">Negative when it runs counter-clockwise.</param>
    private static bool TryRing(ref Utf8JsonReader reader, ref int points, out double clockwiseArea)
    {
        var (numbers, x, first, last) = (0, 0f, Vector2.Zero, Vector2.Zero);
        clockwiseArea = 0;
        if (reader.TokenType != JsonTokenType.StartArray)
            return false;

        while (reader.Read() && reader.TokenType == JsonTokenType.Number)
        {
            if (!reader.TryGetSingle(out var number))
                return false;
            if (numbers++ % 2 == 0)
            {
                x = number;
                continue;
            }

            var point = new Vector2(x, number);
            if (numbers == 2)
                first = point;
            else
                clockwiseArea += Edge(last, point);
            last = point;
        }

        if (reader.TokenType != JsonTokenType.EndArray || numbers < 6 || numbers % 2 != 0)
            return false;

        clockwiseArea = (clockwiseArea + Edge(last, first)) / 2;
        points += numbers / 2;
        return true;
    }

    private static double Edge(Vector2 a, Vector2 b) => ((double)b.X - a.X) * ((double)b.Y + a.Y);
}
