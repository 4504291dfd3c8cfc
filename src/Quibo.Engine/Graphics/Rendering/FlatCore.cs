namespace Quibo.Engine.Graphics;

/// <summary>
/// A large rectangle of one colour in the middle of a texture, such as the face of a card. A software renderer fills it
/// several times faster without the texture.
/// </summary>
/// <param name="Part">As fractions of the texture.</param>
internal readonly record struct FlatCore(Rect Part, Color Color)
{
    /// <summary>Fewer pixels than this do not pay for a batch of their own.</summary>
    private const int SmallestArea = 40_000;

    public static FlatCore? Of(Bitmap bitmap)
    {
        var (x, y) = (bitmap.Width / 2, bitmap.Height / 2);
        var color = bitmap.Row(y)[x];
        var (left, right, best) = (0, bitmap.Width, default(Rect));
        for (var reach = 0; y + reach < bitmap.Height && left < right; reach++)
        {
            Narrow(bitmap.Row(y - reach));
            Narrow(bitmap.Row(y + reach));
            if ((right - left) * (2 * reach + 1) > best.Width * best.Height)
                best = new Rect(left, y - reach, right - left, 2 * reach + 1);
        }

        // Filtering mixes the texels at the edge with their neighbours.
        var (inner, size) = (best.Grow(-1), new Vector2(bitmap.Width, bitmap.Height));
        return inner.Width * inner.Height >= SmallestArea
            ? new FlatCore(Rect.Between(inner.Min / size, inner.Max / size), Color.Unpack(color))
            : null;

        void Narrow(Span<uint> row)
        {
            left = Math.Max(left, row[..x].LastIndexOfAnyExcept(color) + 1);
            if (row[x..].IndexOfAnyExcept(color) is >= 0 and var run)
                right = Math.Min(right, x + run);
        }
    }
}
