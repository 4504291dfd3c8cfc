using System.Text;

namespace Quibo.Baker;

/// <summary>A level picture: an SVG of 600 by 600 units around the world's origin.</summary>
public sealed record Picture(string Name, byte[] Svg)
{
    public const int Size = 600;
    public const int UnitsPerWorldUnit = (int)Screen.CanvasUnitsPerWorldUnit;

    public string Hash => LevelOutline.HashOf(Svg);

    public static Picture Read(Workspace workspace, string name)
    {
        return workspace.ReadData($"levels/{name}.svg", SvgSprite.MostBytes) is { } svg
            ? new(name, svg)
            : throw Refusal(name, "the file is missing");
    }

    public static BakeException Refusal(string name, string reason) => new($"{name}.svg: {reason}");

    /// <summary>The picture as the game draws it, on a square of this many pixels.</summary>
    public Bitmap Rasterise(int side)
    {
        try
        {
            var sprite = new SvgSprite($"{Name}.svg", Encoding.UTF8.GetString(Svg));
            return sprite.Size == new Vector2(Size)
                ? sprite.Rasterise(side, side)
                : throw Refusal(Name, "its viewBox is not \"-300 -300 600 600\"");
        }
        catch (DataException damage)
        {
            throw Refusal(Name, $"it cannot be read ({(damage.InnerException ?? damage).Message})");
        }
    }
}
