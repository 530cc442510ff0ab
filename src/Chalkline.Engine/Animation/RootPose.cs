namespace Chalkline.Engine.Animation;

/// <summary>A place on the floor and a heading in degrees: where a motion has taken its owner, or one step of that.</summary>
public readonly record struct RootPose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Euler(0f, Yaw, 0f);

    public static RootPose Blend(RootPose from, RootPose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), float.Lerp(from.Yaw, to.Yaw, amount));

    /// <summary>The step from here to another pose, as seen from here.</summary>
    public RootPose StepTo(RootPose other) => new(ToLocal(other.Position), other.Yaw - Yaw);

    public RootPose Then(RootPose step) => new(ToWorld(step.Position), Yaw + step.Yaw);

    public Vector3 ToWorld(Vector3 point) => Position + (Yaw == 0f ? point : Rotation * point);

    public Vector3 ToLocal(Vector3 point) => Yaw == 0f ? point - Position : Rotation.Inverted * (point - Position);
}
