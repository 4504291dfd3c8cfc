namespace Quibo.Components;

/// <summary>Splits a mesh by a plane into two, and closes each with a flat cap. The section must be convex.</summary>
public sealed partial class KVMeshCutter
{
    private const int Negative = 0, Positive = 1;

    private readonly List<VertexInfo>[] mSideVertexInfo = [[], []];
    private readonly List<VertexMapping> mVertiesMappings = [];
    private int[] mTriangles = [];
    private Plane mLocalPlane;

    /// <summary>Cuts a mesh. The halves have no normals, and one is empty when the plane misses.</summary>
    /// <param name="localPlane">With a unit normal.</param>
    /// <param name="mesh1">The half behind the plane, with the vertices that lie on it.</param>
    /// <param name="uvOffset">The lower left of the texture's part that the caps show.</param>
    /// <param name="isQuad">The caps' texture keeps its proportions.</param>
    /// <param name="isCenter">The caps' texture is centred on the plane's origin.</param>
    public void CutMesh(
        Mesh mesh, Plane localPlane, out Mesh mesh1, out Mesh mesh2, Vector2 uvOffset, Vector2 uvSize, bool isQuad, bool isCenter)
    {
        mLocalPlane = localPlane;
        PreVertex(mesh);
        var mapping = new SectionMapping(uvOffset, uvSize, isQuad, isCenter);
        (mesh1, mesh2) = (CalcMesh(Negative, mapping), CalcMesh(Positive, mapping));
    }

    private void PreVertex(Mesh mesh)
    {
        mTriangles = mesh.Triangles;
        mVertiesMappings.Clear();
        Array.ForEach(mSideVertexInfo, vertices => vertices.Clear());
        foreach (var (index, position) in mesh.Vertices.Index())
        {
            var side = Plane.DotCoordinate(mLocalPlane, position) > 0 ? Positive : Negative;
            mVertiesMappings.Add(new VertexMapping(side, mSideVertexInfo[side].Count));
            mSideVertexInfo[side].Add(new VertexInfo(position, mesh.Uvs.ElementAtOrDefault(index)));
        }
    }

    private Mesh CalcMesh(int side, SectionMapping mapping)
    {
        var vertices = mSideVertexInfo[side];
        var firstCutPoint = vertices.Count;
        var cutPoints = new Dictionary<CutEdge, int>();
        var triangles = mTriangles.Chunk(3).SelectMany(corners => Clip(corners, side, QueryCutEdge)).ToList();
        triangles.AddRange(Cap(side, vertices[firstCutPoint..], mapping));
        return new Mesh
        {
            Vertices = [.. vertices.Select(vertex => vertex.Pos)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Triangles = [.. triangles],
        };

        // Neighbouring triangles share the point on their common edge.
        int QueryCutEdge(int inside, int outside)
        {
            var edge = new CutEdge(inside, outside);
            if (cutPoints.TryAdd(edge, vertices.Count))
                vertices.Add(CalcCutPoint(inside, outside));
            return cutPoints[edge];
        }
    }

    /// <summary>The triangles, wound as it is, that are left of one on a side.</summary>
    private int[] Clip(int[] corners, int side, Func<int, int, int> cutPoint)
    {
        var inside = Array.FindAll(corners, corner => mVertiesMappings[corner].Side == side);
        var outside = Array.FindAll(corners, corner => mVertiesMappings[corner].Side != side);
        var kept = Array.ConvertAll(inside, corner => mVertiesMappings[corner].Index);
        if (inside is [var lone])
        {
            var (t0, t1, t2) = (kept[0], cutPoint(lone, outside[0]), cutPoint(lone, outside[1]));
            return lone == corners[0] ? [t0, t1, t2] : lone == corners[1] ? [t1, t0, t2] : [t2, t0, t1];
        }

        if (outside is [var lost])
        {
            var (t0, t1, t2, t3) = (kept[0], kept[1], cutPoint(inside[0], lost), cutPoint(inside[1], lost));
            return lost == corners[0] ? [t2, t0, t1, t2, t1, t3]
                : lost == corners[1] ? [t0, t2, t1, t1, t2, t3]
                : [t0, t1, t3, t0, t3, t2];
        }

        return kept;
    }

    private VertexInfo CalcCutPoint(int i1, int i2)
    {
        var (from, to) = (SourceVertex(i1), SourceVertex(i2));
        var (start, end) = (Plane.DotCoordinate(mLocalPlane, from.Pos), Plane.DotCoordinate(mLocalPlane, to.Pos));
        if (start == 0)
        {
            Log.Error("Must hit!");
            return from;
        }

        var share = start / (start - end);
        return new(Vector3.Lerp(from.Pos, to.Pos, share), Vector2.Lerp(from.Uv, to.Uv, share));
    }

    private VertexInfo SourceVertex(int index) => mSideVertexInfo[mVertiesMappings[index].Side][mVertiesMappings[index].Index];

    /// <summary>Where a source vertex went: its side, and its place in that side's list.</summary>
    private readonly record struct VertexMapping(int Side, int Index);

    private readonly record struct VertexInfo(Vector3 Pos, Vector2 Uv);

    /// <summary>An edge of the source, from its end on the side being built to the other.</summary>
    private readonly record struct CutEdge(int VertexIndex1, int VertexIndex2);
}
