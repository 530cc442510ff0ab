namespace Chalkline.Engine.Graphics;

/// <summary>
/// Makes a mesh of fewer triangles that keeps its shape, for drawing it where it covers few pixels. Each step folds one
/// vertex into a neighbour that stays where it is, so every vertex left is one of the original ones, with its texture
/// place, colour and bones. The step taken next is the one that moves the surface least, measured by the squared distance
/// to the planes of the triangles that met at both ends, plus shares for how differently their bones move them and how far
/// apart they lie in the picture and in shade. Vertices on an open edge or on a seam, where one place has several vertices,
/// stay: openings keep their outline, the parts that meet there still meet, and no texture slides across a seam. A step
/// that would turn a triangle over is not taken.
/// </summary>
internal static class MeshSimplifier
{
    // In squared model units: folding a vertex into one that bones move wholly otherwise costs as much as moving the surface
    // about 0.03 off each of its planes.
    private const float BonePenalty = 0.002f;

    // Likewise for a vertex that takes another's place in the picture, such as a trim's edge folded into the cloth beside it,
    // or another shade.
    private const float PicturePenalty = 1f, ShadePenalty = 0.02f;
    private const float MinimumTurnCosine = 0.3f;

    public static Mesh Simplify(Mesh mesh, int targetTriangles)
    {
        var vertices = mesh.Vertices.ToArray();
        var triangles = mesh.Indices.ToArray();
        var triangleCount = triangles.Length / 3;
        if (triangleCount <= targetTriangles)
            return mesh;

        var fixedInPlace = Fixed(vertices, triangles);
        var around = new List<int>[vertices.Length];
        for (var i = 0; i < around.Length; i++)
            around[i] = [];
        var alive = new bool[triangleCount];
        var quadrics = new Quadric[vertices.Length];
        for (var t = 0; t < triangleCount; t++)
        {
            alive[t] = true;
            var plane = Quadric.Of(vertices[triangles[3 * t]].Position, vertices[triangles[3 * t + 1]].Position,
                vertices[triangles[3 * t + 2]].Position);
            for (var corner = 0; corner < 3; corner++)
            {
                around[triangles[3 * t + corner]].Add(t);
                quadrics[triangles[3 * t + corner]] += plane;
            }
        }

        var changes = new int[vertices.Length];
        var steps = new PriorityQueue<(int From, int To, int FromChange, int ToChange), float>();
        for (var v = 0; v < vertices.Length; v++)
            Offer(v);

        var left = triangleCount;
        while (left > targetTriangles && steps.TryDequeue(out var step, out _))
        {
            var (from, to) = (step.From, step.To);
            if (changes[from] != step.FromChange || changes[to] != step.ToChange || !WouldKeepFacing(from, to))
                continue;

            foreach (var t in around[from])
            {
                if (!alive[t])
                    continue;

                if (Has(t, to))
                {
                    alive[t] = false;
                    left--;
                    continue;
                }

                for (var corner = 0; corner < 3; corner++)
                {
                    if (triangles[3 * t + corner] == from)
                        triangles[3 * t + corner] = to;
                }

                around[to].Add(t);
            }

            around[from].Clear();
            around[to].RemoveAll(t => !alive[t]);
            quadrics[to] += quadrics[from];
            changes[from]++;
            changes[to]++;
            Offer(to);
            foreach (var t in around[to])
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    var neighbour = triangles[3 * t + corner];
                    if (neighbour != to)
                    {
                        changes[neighbour]++;
                        Offer(neighbour);
                    }
                }
            }
        }

        return Compact(vertices, triangles, alive);

        // Each vertex that may move is offered once, folded into its cheapest neighbour.
        void Offer(int from)
        {
            if (fixedInPlace[from] || around[from].Count == 0)
                return;

            var (best, cost) = (-1, float.MaxValue);
            foreach (var t in around[from])
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    var to = triangles[3 * t + corner];
                    if (to == from)
                        continue;

                    var moved = (quadrics[from] + quadrics[to]).ErrorAt(vertices[to].Position)
                        + BonePenalty * BoneDifference(vertices[from].Skin, vertices[to].Skin)
                        + PicturePenalty * Vector2.DistanceSquared(vertices[from].Uv, vertices[to].Uv)
                        + ShadePenalty * Vector4.DistanceSquared(vertices[from].Color.ToVector(), vertices[to].Color.ToVector());
                    if (moved < cost)
                        (best, cost) = (to, moved);
                }
            }

            if (best >= 0)
                steps.Enqueue((from, best, changes[from], changes[best]), cost);
        }

        bool Has(int t, int vertex) => triangles[3 * t] == vertex || triangles[3 * t + 1] == vertex || triangles[3 * t + 2] == vertex;

        bool WouldKeepFacing(int from, int to)
        {
            foreach (var t in around[from])
            {
                if (!alive[t] || Has(t, to))
                    continue;

                var (a, b, c) = (triangles[3 * t], triangles[3 * t + 1], triangles[3 * t + 2]);
                var before = Normal(vertices[a].Position, vertices[b].Position, vertices[c].Position);
                var after = Normal(vertices[a == from ? to : a].Position, vertices[b == from ? to : b].Position,
                    vertices[c == from ? to : c].Position);
                if (after == Vector3.Zero || Vector3.Dot(before, after) < MinimumTurnCosine)
                    return false;
            }

            return true;
        }
    }

    /// <summary>The vertices on an open edge or on a seam, found by position, as a seam's sides are separate vertices.</summary>
    private static bool[] Fixed(ReadOnlySpan<Vertex> vertices, int[] triangles)
    {
        var places = new Dictionary<Vector3, int>();
        var place = new int[vertices.Length];
        var copies = new List<int>();
        for (var v = 0; v < vertices.Length; v++)
        {
            if (!places.TryGetValue(vertices[v].Position, out place[v]))
            {
                places.Add(vertices[v].Position, place[v] = copies.Count);
                copies.Add(0);
            }

            copies[place[v]]++;
        }

        var edges = new Dictionary<(int, int), int>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (a, b) = (place[triangles[i + corner]], place[triangles[i + (corner + 1) % 3]]);
                var edge = a < b ? (a, b) : (b, a);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        var open = new bool[copies.Count];
        foreach (var ((a, b), uses) in edges)
        {
            if (uses != 2)
                open[a] = open[b] = true;
        }

        var result = new bool[vertices.Length];
        for (var v = 0; v < vertices.Length; v++)
            result[v] = copies[place[v]] > 1 || open[place[v]];
        return result;
    }

    /// <summary>How much of a vertex the two sets of shares give to different bones, from 0 when alike to 2.</summary>
    private static float BoneDifference(in BoneWeights a, in BoneWeights b)
    {
        ReadOnlySpan<byte> aBones = [a.A, a.B, a.C, a.D], bBones = [b.A, b.B, b.C, b.D];
        ReadOnlySpan<float> aShares = [a.Shares.X, a.Shares.Y, a.Shares.Z, a.Shares.W];
        ReadOnlySpan<float> bShares = [b.Shares.X, b.Shares.Y, b.Shares.Z, b.Shares.W];
        var alike = 0f;
        for (var i = 0; i < 4; i++)
        {
            // A bone named twice in one set counts once there, with both its shares.
            if (aShares[i] == 0f || aBones[..i].Contains(aBones[i]))
                continue;

            float inA = 0f, inB = 0f;
            for (var j = 0; j < 4; j++)
            {
                inA += aBones[j] == aBones[i] ? aShares[j] : 0f;
                inB += bBones[j] == aBones[i] ? bShares[j] : 0f;
            }

            alike += MathF.Min(inA, inB);
        }

        return 2f - 2f * alike;
    }

    private static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c)
    {
        var cross = Vector3.Cross(b - a, c - a);
        return cross.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(cross);
    }

    private static Mesh Compact(Vertex[] vertices, int[] triangles, bool[] alive)
    {
        var kept = new Dictionary<int, int>();
        var keptVertices = new List<Vertex>();
        var keptIndices = new List<int>();
        for (var t = 0; t < alive.Length; t++)
        {
            if (!alive[t])
                continue;

            for (var corner = 0; corner < 3; corner++)
            {
                var v = triangles[3 * t + corner];
                if (!kept.TryGetValue(v, out var index))
                {
                    kept.Add(v, index = keptVertices.Count);
                    keptVertices.Add(vertices[v]);
                }

                keptIndices.Add(index);
            }
        }

        return new([.. keptVertices], [.. keptIndices]);
    }

    /// <summary>The sum of squared distances to planes.</summary>
    private readonly record struct Quadric(float Xx, float Xy, float Xz, float Xw, float Yy, float Yz, float Yw, float Zz, float Zw, float Ww)
    {
        public static Quadric Of(Vector3 a, Vector3 b, Vector3 c)
        {
            var cross = Vector3.Cross(b - a, c - a);
            if (cross.LengthSquared() < 1e-14f)
                return default;

            var n = Vector3.Normalize(cross);
            var d = -Vector3.Dot(n, a);
            return new(n.X * n.X, n.X * n.Y, n.X * n.Z, n.X * d, n.Y * n.Y, n.Y * n.Z, n.Y * d, n.Z * n.Z, n.Z * d, d * d);
        }

        public static Quadric operator +(Quadric p, Quadric q) => new(p.Xx + q.Xx, p.Xy + q.Xy, p.Xz + q.Xz, p.Xw + q.Xw,
            p.Yy + q.Yy, p.Yz + q.Yz, p.Yw + q.Yw, p.Zz + q.Zz, p.Zw + q.Zw, p.Ww + q.Ww);

        public float ErrorAt(Vector3 p) =>
            Xx * p.X * p.X + 2f * Xy * p.X * p.Y + 2f * Xz * p.X * p.Z + 2f * Xw * p.X
            + Yy * p.Y * p.Y + 2f * Yz * p.Y * p.Z + 2f * Yw * p.Y
            + Zz * p.Z * p.Z + 2f * Zw * p.Z + Ww;
    }
}
