namespace Chalkline.Engine.Scenes;

public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private bool _isStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            PlaceAt(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The local scale as one number.</summary>
    public float Scale { get => LocalScale.X; set => LocalScale = new(value); }

    /// <summary>The local rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position { get => WorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Quaternion Rotation
    {
        get => Fresh._worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The world rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 Angles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>This node's scale times those above it.</summary>
    public Vector3 WorldScale => Fresh._worldScale;

    /// <summary>A node scaled to nothing is not drawn, and neither the pointer nor physics finds it.</summary>
    public bool IsCollapsed => WorldScale.X == 0f || WorldScale.Y == 0f || WorldScale.Z == 0f;

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh._worldMatrix;

    /// <summary>Changes whenever the world pose may have, for those who keep something derived from it.</summary>
    public int PoseVersion => Fresh._poseVersion;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; zero for a collapsed node.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Facing(worldPoint - Position);

    private protected void PlaceAt(Vector3 localPosition)
    {
        _localPosition = localPosition;
        Invalidate();
    }

    private protected virtual void OnMoved() { }

    private Node Fresh
    {
        get
        {
            if (_isStale)
                ComputeWorldPose();
            return this;
        }
    }

    private void ComputeWorldPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = _localPosition;

        (_worldMatrix, _worldRotation, _worldScale) = Parent?.Fresh is { } parent
            ? (local * parent._worldMatrix, parent._worldRotation * LocalRotation, parent._worldScale * LocalScale)
            : (local, LocalRotation, LocalScale);
        _isStale = false;
        _poseVersion++;
    }

    // Everything under a stale node is stale already.
    private void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
