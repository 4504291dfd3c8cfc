/*
 * Tests whether a ray from a camera, through a screen point or a world point, meets a collider,
 * and which one. The screen and world forms differ only in how they build the ray, and their
 * shorter overloads fill in the main camera or drop the hit, so one private method at the end
 * decides for them. ScreenPointRaycastClosestPoint stands apart: it looks for no particular
 * object, and takes a layer mask and a distance, which the object tests do not.
 */
namespace Quibo.Frame;

// The forms without a camera use the main one. With rayCastAll, the object may lie behind others.
public sealed partial class YXUtils
{
    /// <summary>The nearest hit under a screen point.</summary>
    public static bool ScreenPointRaycastClosestPoint(
        Vector2 screenPt, out RayHit hitInfo, int layerMask = Layers.All, float distance = float.MaxValue, Camera? camera = null)
    {
        // A null camera means the main one here, whereas an object test that is handed a null
        // camera reports a miss.
        var ray = (camera ?? Camera.Main)?.ScreenPointToRay(screenPt);
        hitInfo = ray is null ? default : Physics3D.Raycast(ray.Value, distance, layerMask) ?? default;
        return hitInfo.Collider is not null;
    }

    public static bool IsScreenPointHitObject(
        Vector2 screenPt, SceneObject go, Camera? camera, out RayHit hitInfo, bool rayCastAll) =>
        IsRayHitObject(camera?.ScreenPointToRay(screenPt), go, out hitInfo, rayCastAll);

    public static bool IsScreenPointHitObject(Vector2 screenPt, SceneObject go, Camera? camera, bool rayCastAll = false) =>
        IsScreenPointHitObject(screenPt, go, camera, out _, rayCastAll);

    public static bool IsScreenPointHitObject(Vector2 screenPt, SceneObject go, out RayHit hitInfo, bool rayCastAll = false) =>
        IsScreenPointHitObject(screenPt, go, Camera.Main, out hitInfo, rayCastAll);

    public static bool IsScreenPointHitObject(Vector2 screenPt, SceneObject go, bool rayCastAll = false) =>
        IsScreenPointHitObject(screenPt, go, out _, rayCastAll);

    /// <summary>Whether the object is hit on the way from the camera towards a world point, and on past it.</summary>
    public static bool IsWorldPointHitObject(
        Vector3 worldPoint, SceneObject go, Camera? camera, out RayHit hitInfo, bool rayCastAll) =>
        IsRayHitObject(camera is null ? null : Ray.Through(camera.Transform.Position, worldPoint), go, out hitInfo, rayCastAll);

    public static bool IsWorldPointHitObject(Vector3 worldPoint, SceneObject go, Camera? camera, bool rayCastAll = false) =>
        IsWorldPointHitObject(worldPoint, go, camera, out _, rayCastAll);

    public static bool IsWorldPointHitObject(Vector3 worldPoint, SceneObject go, out RayHit hitInfo, bool rayCastAll = false) =>
        IsWorldPointHitObject(worldPoint, go, Camera.Main, out hitInfo, rayCastAll);

    public static bool IsWorldPointHitObject(Vector3 worldPoint, SceneObject go, bool rayCastAll = false) =>
        IsWorldPointHitObject(worldPoint, go, out _, rayCastAll);

    private static bool IsRayHitObject(Ray? ray, SceneObject go, out RayHit hitInfo, bool rayCastAll)
    {
        var hits = ray is null ? [] : Physics3D.RaycastAll(ray.Value);
        // Without rayCastAll the first entry is taken whatever it belongs to, so hitInfo can
        // describe another object while the answer is false. With it, other objects' entries are
        // skipped, and hitInfo is default if none is left.
        hitInfo = hits.Find(hit => !rayCastAll || hit.Collider?.Owner == go);
        return hitInfo.Collider?.Owner == go;
    }
}
