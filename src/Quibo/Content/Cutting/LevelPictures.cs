using System.Text;
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The pictures of data/levels: as objects to cut, and as icons for the list of levels.</summary>
internal static class LevelPictures
{
    /// <summary>Keeps a picture sharp when the result enlarges it.</summary>
    private const float Density = 1.3f;

    /// <summary>A cut is drawn in the colour of the plate under the picture, and so looks like a gap.</summary>
    private static readonly Color Plate = Color.Rgb(0xFFFCF4);

    public static void Register()
    {
        Resources.RegisterFolder<Sprite>(CutController.PictureFolder, Drawing);
        Resources.RegisterFolder(CutController.PictureFolder, PictureTemplate);
        Resources.RegisterFolder<Sprite>("UI/Texture/LevelIcon/", Icon);
    }

    /// <summary>The sprite that a level's picture is drawn with in play; null when there is no such picture.</summary>
    public static Sprite? SpriteOf(string spritePath) => Resources.Load<Sprite>(CutController.PictureFolder + spritePath);

    // A picture is checked against its outline before it is drawn, so that none is shown that would be scored wrongly.
    private static SvgSprite? Drawing(string spritePath)
    {
        if (spritePath.Length == 0)
            return null;

        var file = LevelOutline.PictureFileOf(spritePath);
        var bytes = Resources.RequireBytes(file, SvgSprite.MostBytes);
        LevelOutline.Load(spritePath, bytes);
        return new SvgSprite(Resources.DataPath(file), Encoding.UTF8.GetString(bytes)) { Density = Density, IsTransient = true };
    }

    private static Template? PictureTemplate(string spritePath)
    {
        if (SpriteOf(spritePath) is not { } sprite)
            return null;

        var outline = LevelOutline.Load(spritePath);
        return new Template(() => Thing(spritePath)
            .Into(picture => PolygonGenerator2D.GenerateCollider(picture, outline.ToPolygon()))
            .With(new SpriteRenderer { Sprite = sprite })
            .With(new Sliceable())
            .With(new ColliderLineRenderer2D { color = Plate, smooth = true, lineWidth = 0.85f, outlineWidth = 0.24f }));
    }

    // Icon "7" is the picture "level7", and "s7" is "levels7" of the variant set.
    private static SvgSprite Icon(string name)
    {
        var file = LevelOutline.PictureFileOf("level" + name);
        return new SvgSprite(Resources.DataPath(file), Encoding.UTF8.GetString(Resources.RequireBytes(file, SvgSprite.MostBytes)))
        {
            IsTransient = true,
            MayBeLate = true,
        };
    }
}
