/*
 * Registers, by path, the makers of a one-pixel texture, an opaque water material and a watermark
 * quad.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The resources of the framework's 3D components and utilities.</summary>
internal static class SolidContent
{
    public static void Register()
    {
        // The type is spelled out because inference would register it as a PixelTexture.
        Resources.Register<Texture>(KVDrawingboard.NoneTexturePath, () => new PixelTexture(new Bitmap(1, 1)));
        Resources.Register("Material/Water", () => new Material("KVShader/Water")
        {
            Color = new(0.05f, 0.42f, 0.62f),
            Blend = Blend.Opaque,
            TestsDepth = true,
        });
        // No sorting layer can be higher than this one.
        Resources.RegisterTemplate("Prefabs/WaterMark3D", () =>
            Thing("WaterMark3D").With(new MeshRenderer { Mesh = Solids.Quad(), Material = new(), SortingLayer = int.MaxValue }));
    }
}
