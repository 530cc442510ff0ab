using System.Runtime.InteropServices;

namespace Chalkline.Engine.Graphics;

/// <summary>One corner of a mesh. Texture coordinates start at the picture's top left, as the picture was drawn.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, BoneWeights Skin = default)
{
    public Vertex(Vector3 position, Vector2 uv = default) : this(position, Vector3.Zero, uv, Color.White) { }
}

/// <summary>Up to four bones that move a vertex, and their shares, which add up to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>All <paramref name="from"/> at 0, all <paramref name="to"/> at 1.</summary>
    public static BoneWeights Blend(int from, int to, float t) => new((byte)from, (byte)to, 0, 0, new(1f - t, t, 0, 0));
}
