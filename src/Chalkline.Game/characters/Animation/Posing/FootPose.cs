/// <summary>An ankle in body space, and the foot's degrees of heading and of heel lift.</summary>
internal readonly record struct FootPose(Vector3 Ankle, float Yaw, float Pitch)
{
    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, 0f);
}
