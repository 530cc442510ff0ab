/*
 * Checks Euler angles against the forward vector they should give, and back again: yaw 90 looks
 * along +x, pitch 90 straight down.
 */
namespace Chalkline.Engine.Tests;

public class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 270, 30, -0.7071f, -0.7071f, 0)]
    public void EulerAnglesTurnForwardInTheLeftHandedFrameAndReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);

        Assert.True(Vector3.Distance(new(x, y, z), rotation * Vector3.Forward) < 1e-3f);
        Assert.True(Vector3.Distance(new(pitch, yaw, roll), rotation.EulerAngles) < 0.05f);
        // Roll leaves forward unchanged, so up is needed to rebuild the full rotation.
        Assert.True(Quaternion.Facing(new(x, y, z), rotation * Vector3.Up).AngleTo(rotation) < 0.05f);
    }
}
