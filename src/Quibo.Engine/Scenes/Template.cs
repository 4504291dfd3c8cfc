namespace Quibo.Engine.Scenes;

/// <summary>A recipe for an object: <paramref name="build"/> makes a fresh draft each time.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new draft, for a caller that sets it up further before placing it.</summary>
    public SceneObject Draft() => build();

    /// <summary>A new object in the scene, with the template's own local pose.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => build().Place(parent);
}
