/*
 * Gives each quad tag of the text an image from a pool. When the text of a placed object is marked
 * dirty, UpdateQuadImage pairs tag i with pool entry i and vertex entry i; when the mesh is laid
 * out, PlaceImages moves each image to its character's box. The two lists must therefore keep the
 * same order.
 */
using System.Text.RegularExpressions;

namespace Quibo.Frame;

// Each quad tag gets an image below the text's object. Images that the text no longer needs are disabled and kept.
public sealed partial class CText
{
    private readonly List<Image> m_ImagesPool = [];

    /// <summary>For each quad tag, the last vertex of its first character.</summary>
    private readonly List<int> m_ImagesVertexIndex = [];

    private void UpdateQuadImage()
    {
        m_ImagesVertexIndex.Clear();
        m_ImagesPool.RemoveAll(image => image.IsDestroyed);
        foreach (Match quad in IsLiteral ? Enumerable.Empty<Match>() : Markup.Quad.Matches(m_OutputText))
        {
            var image = ImageAt(m_ImagesVertexIndex.Count);
            // A tag at index 5 takes vertices 20 to 23, so 23 is stored.
            m_ImagesVertexIndex.Add(VerticesPerCharacter * (quad.Index + 1) - 1);
            image.Sprite = ImageAtlas.GetSprite(ImageAtlas.AtlasType.Game, quad.Groups[1].Value);
            image.RectTransform.SizeDelta = new Vector2(Markup.SideOf(quad, Style.Size));
            image.Enabled = true;
        }

        foreach (var spare in m_ImagesPool.Skip(m_ImagesVertexIndex.Count))
            spare.Enabled = false;
    }

    private Image ImageAt(int position)
    {
        // An empty pool first takes over the images already below the object.
        if (m_ImagesPool.Count == 0)
            m_ImagesPool.AddRange(Owner.GetAllBelow<Image>());
        // Positions come in rising order from 0, so the pool is at most one image short.
        if (position == m_ImagesPool.Count)
        {
            var holder = SceneObject.DraftUi(nameof(Image));
            holder.Layer = Owner.Layer;
            m_ImagesPool.Add(holder.Place(Owner).Add(new Image { KeepsAspect = true }));
        }

        return m_ImagesPool[position];
    }

    private void PlaceImages(Func<int, IEnumerable<Rect>> roomAtVertex)
    {
        // Zip ends with the shorter list, so spare images are not moved.
        foreach (var (image, vertex) in m_ImagesPool.Zip(m_ImagesVertexIndex))
        {
            foreach (var room in roomAtVertex(vertex))
                image.Transform.LocalPosition = room.Center.WithZ();
        }
    }
}
