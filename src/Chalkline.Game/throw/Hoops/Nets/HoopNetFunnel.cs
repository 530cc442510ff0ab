/// <summary>The net's pull on the ball: one that falls into the volume is steadied and sent out through the net's mouth.</summary>
public sealed class HoopNetFunnel(Collider volume, Node mouth) : Component
{
    private const float MinSpeed = 2f;
    private const float MaxSpeed = 4f;

    /// <summary>Aiming this far below the mouth keeps the ball falling nearly straight.</summary>
    private const float AimBelowMouth = 1f;

    protected override void OnCreated() => volume.TriggerEntered.Add(Catch);

    private void Catch(Collider ball)
    {
        if (ball.Node.Get<RigidBody>() is not { Velocity.Y: < 0f } body)
            return;

        var direction = (mouth.Position + Vector3.Down * AimBelowMouth - body.Position).Normalized;
        body.Velocity = direction * Math.Clamp(body.Velocity.Length(), MinSpeed, MaxSpeed);
    }
}
