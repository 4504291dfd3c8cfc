namespace Quibo.Engine.Physics;

/// <param name="Uv">The texture coordinates at the point, for a mesh collider that is not convex.</param>
public readonly record struct RayHit(Collider3D? Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv);

/// <summary>Ray casts and the simulation of the scene's solid things. Nothing is simulated while there is no body.</summary>
public static class Physics3D
{
    internal static readonly List<Collider3D> Colliders = [];

    /// <summary>The nearest hit. A ray meets triggers too, but neither back faces nor a collider that it starts in.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = float.MaxValue, int layerMask = Layers.All)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
            nearest = collider.Raycast(ray, nearest?.Distance ?? maxDistance, layerMask) ?? nearest;
        return nearest;
    }

    /// <summary>One hit for each collider along a ray, the nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.MaxValue, int layerMask = Layers.All) =>
        [.. Colliders.Select(each => each.Raycast(ray, maxDistance, layerMask)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    /// <summary>Lets two colliders pass through each other from now on.</summary>
    public static void IgnoreCollision(Collider3D a, Collider3D b)
    {
        a.Ignore(b);
        b.Ignore(a);
    }
}
