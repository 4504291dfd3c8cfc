using System.Text;
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The pictures of data/levels: as objects to cut, and as icons for the list of levels.</summary>
internal static class LevelPictures
{
    /// <summary>Keeps a picture sharp when the result enlarges it.</summary>
    private const float Density = 1.3f;

    /// <summary>The view box of every level picture, which an icon's layout needs before its file is read.</summary>
    private static readonly Vector2 PictureSize = new(600);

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

    private static SvgSprite? Drawing(string spritePath) => spritePath.Length == 0
        ? null
        : new SvgSprite(PathOf(spritePath), CheckedPicture(spritePath))
        {
            Density = Density,
            IsTransient = true,
            IsKnownWithinBounds = true,
        };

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

    // Icon "7" is the picture "level7", and "s7" is "levels7" of the variant set. The worker that draws it reads and checks
    // it, so that showing dozens at once costs the frame nothing.
    private static SvgSprite Icon(string name) =>
        new(PathOf("level" + name), PictureSize, () => CheckedPicture("level" + name))
        {
            IsTransient = true,
            MayBeLate = true,
            IsKnownWithinBounds = true,
        };

    // A picture is checked against its outline before it is drawn, in play or as an icon, so that none is shown that would
    // be scored wrongly, and none that is not the level's. One that passes is the very file that was baked, which the
    // baker drew within every bound, so its work is not reckoned again; any other is refused here.
    private static string CheckedPicture(string spritePath)
    {
        var bytes = Resources.RequireBytes(LevelOutline.PictureFileOf(spritePath), SvgSprite.MostBytes);
        LevelOutline.Check(spritePath, bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    private static string PathOf(string spritePath) => Resources.DataPath(LevelOutline.PictureFileOf(spritePath));
}
