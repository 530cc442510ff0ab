namespace Chalkline.Engine.Graphics;

/// <summary>The bones that bend a mesh, and the pose in which the mesh was modelled.</summary>
public sealed class Skin
{
    public const int MaxBones = 48;

    private readonly Matrix4x4[] _fromBindPose;
    private readonly Matrix4x4[] _palette;

    /// <summary>Takes the bones as they stand now, seen from <paramref name="model"/>, as the bind pose.</summary>
    public Skin(Node model, IReadOnlyList<Node> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
        Bones = bones;
        _palette = new Matrix4x4[bones.Count];
        _fromBindPose = [.. bones.Select(bone => Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? model.WorldMatrix * toBone : default)];
    }

    public IReadOnlyList<Node> Bones { get; }

    /// <summary>The bone that carries a node, and the transform from that node to the bind pose; null if no bone does.</summary>
    internal (int Bone, Matrix4x4 ToBindPose)? Locate(Node node)
    {
        var toBone = Matrix4x4.Identity;
        for (var above = node; above is not null; above = above.Parent)
        {
            for (var bone = 0; bone < Bones.Count; bone++)
            {
                if (Bones[bone] == above && Matrix4x4.Invert(_fromBindPose[bone], out var bindPose))
                    return (bone, toBone * bindPose);
            }

            toBone *= Matrix4x4.CreateScale(above.LocalScale) * Matrix4x4.CreateFromQuaternion(above.LocalRotation)
                * Matrix4x4.CreateTranslation(above.LocalPosition);
        }

        return null;
    }

    /// <summary>Each bone's transform from the bind pose to the world, and a box around the joints.</summary>
    internal Matrix4x4[] Pose(out Bounds joints)
    {
        joints = Bounds.Around(Bones[0].Position, Vector3.Zero);
        for (var i = 0; i < _palette.Length; i++)
        {
            _palette[i] = _fromBindPose[i] * Bones[i].WorldMatrix;
            joints = joints.Including(Bones[i].Position);
        }

        return _palette;
    }
}
