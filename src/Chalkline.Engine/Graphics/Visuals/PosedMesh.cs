using System.Runtime.CompilerServices;

namespace Chalkline.Engine.Graphics;

/// <summary>
/// A skinned mesh bent into its bones' pose before it is drawn, in world space. A software renderer blends bones per vertex
/// several times slower than this does, and a pose that has not moved since the last frame costs nothing.
/// </summary>
internal sealed class PosedMesh : IGeometry
{
    // Athletes are dressed again for every act, and each of their views needs a copy of its mesh of its own: the copies of
    // views that are gone are kept for the next ones, so that dressing allocates no copies once each look has been worn.
    private static readonly ConditionalWeakTable<Mesh, Stack<PosedMesh>> Spare = [];
    private static readonly Lock Gate = new();

    private readonly Mesh _mesh;
    private readonly Vertex[] _posed;
    private Matrix4x4[] _bones = [];

    private PosedMesh(Mesh mesh) => (_mesh, _posed) = (mesh, mesh.Vertices.ToArray());

    public Mesh Source => _mesh;

    public ReadOnlySpan<Vertex> Vertices => _posed;

    public ReadOnlySpan<int> Indices => _mesh.Indices;

    public int Version { get; private set; }

    /// <summary>A copy of the mesh, in whatever pose it was left in.</summary>
    public static PosedMesh Of(Mesh mesh)
    {
        lock (Gate)
            return Spare.TryGetValue(mesh, out var spare) && spare.TryPop(out var posed) ? posed : new(mesh);
    }

    /// <summary>Hands the copy back for another view of the same mesh. It must not be used afterwards.</summary>
    public void Release()
    {
        lock (Gate)
            Spare.GetOrCreateValue(_mesh).Push(this);
    }

    /// <summary>Moves each vertex by its bones' transforms from the bind pose, blended by their shares.</summary>
    public void Pose(ReadOnlySpan<Matrix4x4> bones)
    {
        if (bones.SequenceEqual(_bones))
            return;

        if (_bones.Length != bones.Length)
            _bones = new Matrix4x4[bones.Length];
        bones.CopyTo(_bones);
        Version++;

        var source = _mesh.Vertices;
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var skin = vertex.Skin;
            var shares = skin.Shares;
            var toWorld = shares.X == 1f ? bones[skin.A] : Blend(bones, skin);
            _posed[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, toWorld),
                Normal = Vector3.TransformNormal(vertex.Normal, toWorld),
            };
        }
    }

    private static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> bones, in BoneWeights skin)
    {
        var shares = skin.Shares;
        var toWorld = bones[skin.A] * shares.X;
        if (shares.Y != 0f)
            toWorld += bones[skin.B] * shares.Y;
        if (shares.Z != 0f)
            toWorld += bones[skin.C] * shares.Z;
        if (shares.W != 0f)
            toWorld += bones[skin.D] * shares.W;
        return toWorld;
    }
}
