using NetTopologySuite.Geometries;

namespace Quibo.Baker;

/// <summary>Finds where a picture is half opaque, to a fraction of a pixel, by marching squares over its alpha.</summary>
internal sealed class Silhouette
{
    private const int PixelsPerUnit = 2;

    private const int Pixels = Picture.Size * PixelsPerUnit;

    /// <summary>One clear pixel on every side closes the rings of a picture that reaches its frame.</summary>
    private const int Side = Pixels + 2;

    private const double HalfOpaque = 127.5;

    /// <summary>Rows from the top down.</summary>
    private readonly byte[] _alpha = new byte[Side * Side];

    private Silhouette(Bitmap bitmap)
    {
        var rgba = bitmap.Bytes;
        for (int y = 0; y < Pixels; y++)
        {
            for (int x = 0; x < Pixels; x++)
                _alpha[(Pixels - y) * Side + x + 1] = rgba[(y * Pixels + x) * 4 + 3];
        }
    }

    /// <summary>In picture units with y up: clockwise around material, counter-clockwise around holes.</summary>
    public static List<LinearRing> Rings(Picture picture) => new Silhouette(picture.Rasterise(Pixels)).FollowRings();

    private List<LinearRing> FollowRings()
    {
        var links = LinkBorders();
        var rings = new List<LinearRing>();
        foreach (var start in links.Keys.Order().ToList())
        {
            var points = new List<Coordinate>();
            for (var border = start; links.Remove(border, out var next); border = next)
                points.Add(Locate(border));
            if (points.Count > 0)
                rings.Add(new([.. points, points[0]]));
        }
        return rings;
    }

    /// <summary>A border lies between an opaque pixel and a clear neighbour; each leads to the next one of its ring.</summary>
    private Dictionary<(int Opaque, int Clear), (int Opaque, int Clear)> LinkBorders()
    {
        var links = new Dictionary<(int, int), (int, int)>();
        for (int pixel = 0; pixel < _alpha.Length - Side - 1; pixel++)
        {
            bool opaque = IsOpaque(pixel);
            if (opaque != IsOpaque(pixel + 1) || opaque != IsOpaque(pixel + Side) || opaque != IsOpaque(pixel + Side + 1))
                LinkCell(links, [pixel, pixel + 1, pixel + Side + 1, pixel + Side]);
        }
        return links;
    }

    /// <summary>Going clockwise round four pixels, joins each step out of the picture to the next step back in.</summary>
    private void LinkCell(Dictionary<(int, int), (int, int)> links, ReadOnlySpan<int> corners)
    {
        for (int i = 0; i < 4; i++)
        {
            if (!IsOpaque(corners[i]) || IsOpaque(corners[(i + 1) % 4]))
                continue;

            int back = i + 2;
            while (!IsOpaque(corners[back % 4]))
                back++;
            links[(corners[i], corners[(i + 1) % 4])] = (corners[back % 4], corners[(back - 1) % 4]);
        }
    }

    private bool IsOpaque(int pixel) => _alpha[pixel] > (int)HalfOpaque;

    private Coordinate Locate((int Opaque, int Clear) border)
    {
        const double centre = (Side - 1) / 2.0;
        double share = (_alpha[border.Opaque] - HalfOpaque) / (_alpha[border.Opaque] - _alpha[border.Clear]);
        double column = double.Lerp(border.Opaque % Side, border.Clear % Side, share);
        double row = double.Lerp(border.Opaque / Side, border.Clear / Side, share);
        return new((column - centre) / PixelsPerUnit, (centre - row) / PixelsPerUnit);
    }
}
