namespace Quibo.Engine.Graphics;

/// <summary>Shows a mesh with a material; without either it shows nothing.</summary>
public class MeshRenderer : Drawable
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    internal virtual void DrawWith(Material material, Painter painter)
    {
        if (Mesh is not null)
            painter.DrawMesh(Mesh, Transform.LocalToWorld, material);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Material is not null)
            DrawWith(Material, painter);
    }
}
