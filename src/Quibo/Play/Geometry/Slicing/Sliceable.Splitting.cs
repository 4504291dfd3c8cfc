namespace Quibo.Play.Geometry;

public sealed partial class Sliceable
{
    // A split object stays in the scene until the frame ends, and must not be split a second time meanwhile.
    private bool _isReplaced;

    /// <summary>Offers a cut to every sliceable that there is now, and returns the results of those that it split.</summary>
    public static List<Slice2D> LinearSliceAll(Pair2f slice, Slice2DLayer? layer = null) =>
    [
        .. GetList()
            .Where(sliceable => sliceable.MatchLayers(layer))
            .Select(sliceable => sliceable.LinearSlice(slice))
            .Where(answer => answer.pieceObjects.Count > 0),
    ];

    public static Slice2D LinearSlice(Polygon polygon, Pair2f slice) => LinearSlicer.Slice(polygon, slice);

    public Slice2D LinearSlice(Pair2f slice)
    {
        if (GetPolygonToSlice() is not { } polygon)
            return Slice2D.Create();

        var answer = LinearSlice(polygon, slice);
        answer.AddPieceObjects(PerformResult(answer.polygons));
        return answer;
    }

    /// <summary>The object's shape in world space; null at the slice limit.</summary>
    public Polygon? GetPolygonToSlice() => slicingLimit && sliceCounter >= maxSlices
        ? null
        : Polygon.CreateFromCollider(Owner, colliderType)?.ToWorldSpace(Transform);

    /// <summary>Replaces the object by one copy for each of these polygons in world space, and answers the copies.</summary>
    public List<SceneObject> PerformResult(List<Polygon> result)
    {
        if (result.Count == 0 || _isReplaced || sliceEvent?.Invoke(new Slice2D { polygons = result }) == false)
            return [];

        List<SceneObject> pieces = [.. result.Select((polygon, index) => MakePiece(polygon, index + 1))];
        _isReplaced = true;
        Owner.Destroy();
        sliceResultEvent?.Invoke(pieces);
        return pieces;
    }

    // A copy brings along its source's pose, its components' switches and its body's velocities.
    private SceneObject MakePiece(Polygon polygon, int number)
    {
        var piece = Owner.DraftCopy();
        piece.Name = $"{Owner.Name} ({number})";
        piece.Require<Sliceable>().sliceCounter = sliceCounter + 1;
        piece.Components.FirstOrDefault(component => component is Collider2D and not PolygonCollider2D)?.DestroyNow();
        PolygonGenerator2D.GenerateCollider(piece, polygon.ToLocalSpace(Transform));
        return piece.Place(Owner.Parent);
    }
}
