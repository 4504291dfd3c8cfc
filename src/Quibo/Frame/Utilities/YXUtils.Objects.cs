namespace Quibo.Frame;

public sealed partial class YXUtils
{
    /// <summary>The first direct child of this name, or null.</summary>
    public static SceneObject? FindObjectByName(SceneObject? parent, string name) =>
        parent?.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>The first descendant of this name, or null. An object's children all come before anything below them.</summary>
    public static SceneObject? FindObjectByNameInAllChildren(SceneObject? parent, string name) =>
        parent?.SelfAndDescendants().Select(each => FindObjectByName(each, name)).FirstOrDefault(found => found is not null);

    public static T? FindComponent<T>(SceneObject? go, string name)
        where T : class => FindObjectByNameInAllChildren(go, name)?.Get<T>();

    /// <summary>A new object from the template at a resource path, with the template's local pose.</summary>
    /// <exception cref="DataException">There is no such template.</exception>
    public static SceneObject InstantiatePrefab(string path, SceneObject? parent = null) =>
        Resources.Require<Template>(path).Instantiate(parent);

    /// <summary>The same, at a position and rotation in the world, which its components see as they are created.</summary>
    public static SceneObject InstantiatePrefab(string path, Vector3 pos, Quaternion rotation, SceneObject? parent)
    {
        var draft = Resources.Require<Template>(path).Draft();
        draft.Transform.LocalPosition = parent?.Transform.ToLocal(pos) ?? pos;
        draft.Transform.LocalRotation = Quaternion.Inverse(parent?.Transform.Rotation ?? Quaternion.Identity) * rotation;
        return draft.Place(parent);
    }

    /// <summary>Attaches an object at its new parent's origin, unturned and at scale 1.</summary>
    public static SceneObject AddChild(SceneObject parent, SceneObject child, bool layerFollowParent = true)
    {
        if (layerFollowParent)
            child.Layer = parent.Layer;
        child.SetParent(parent);
        child.Transform.Reset();
        return child;
    }

    /// <summary>The mask of the named layers. A name that is no layer sets the highest bit.</summary>
    public static int CalcLayer(params string[] layers) => layers.Aggregate(0, (mask, name) => mask | 1 << Layers.Named(name));

    public static void SetAllRenderersLayer(SceneObject go, string layerName)
    {
        foreach (var renderer in go.GetAllBelow<Drawable>())
            renderer.Owner.Layer = Layers.Named(layerName);
    }

    /// <summary>Gives every mesh on and below an object a material of its own with this shader.</summary>
    public static void SetShader(SceneObject go, string shader)
    {
        foreach (var renderer in go.GetAllBelow<MeshRenderer>(includeInactive: true))
        {
            renderer.Material = renderer.Material?.Copy();
            renderer.Material?.Shader = shader;
        }
    }
}
