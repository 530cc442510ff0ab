/// <summary>A 2D vector in a form that a save record can hold.</summary>
[Serializable]
public sealed class Vector2Serializable(Vector2 value)
{
    public float x = value.X;
    public float y = value.Y;

    public Vector2 ToVector3() => new(x, y);
}

/// <summary>A 3D vector in a form that a save record can hold.</summary>
[Serializable]
public sealed class Vector3Serializable(Vector3 value)
{
    public float x = value.X;
    public float y = value.Y;
    public float z = value.Z;

    public Vector3 ToVector3() => new(x, y, z);
}

/// <summary>A colour in a form that a save record can hold.</summary>
[Serializable]
public sealed class ColorSerializable(Color value)
{
    public float r = value.R;
    public float g = value.G;
    public float b = value.B;
    public float a = value.A;

    public Color ToColor() => new(r, g, b, a);
}

/// <summary>A rotation in a form that a save record can hold.</summary>
[Serializable]
public sealed class QuaternionSerializable(Quaternion value)
{
    public float x = value.X;
    public float y = value.Y;
    public float z = value.Z;
    public float w = value.W;

    public Quaternion ToQuaternion() => new(x, y, z, w);
}
