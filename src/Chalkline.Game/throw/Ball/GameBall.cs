/// <summary>
/// The match ball. It has a body only while it flies free: a new one at every release, so nothing carries over from one flight
/// to the next.
/// </summary>
public sealed class GameBall(
    SphereCollider ballCollider, PhysicsMaterial physicsMaterial, ParticleEmitter trailParticles, MeshView ballRenderer)
    : Component
{
    public const float BALL_MASS = 0.6f;
    public const float BALL_AMGULAR_DRAG = 0.8f;
    public const float BALL_MAX_ANGULAR_VELOCITY = 40f;

    private const float MaxRandomTorque = 0.1f;
    private const float TrailSeconds = 0.2f;
    private const float ExtendedTrailSeconds = 0.48f;

    /// <summary>
    /// Zero until the first save, and kept here because the body that it was read from may be gone
    /// by the time it is asked for.
    /// </summary>
    private Vector3 _velocityBeforeCustomMovement;

    /// <summary>Raised at the start of every contact.</summary>
    public GameEvent<Contact> OnBallCollisionOccured => ballCollider.ContactBegan;

    /// <summary>Null while the ball is held.</summary>
    public RigidBody? RigidBody { get; private set; }

    public bool IsColliderOn => ballCollider.Enabled;

    /// <summary>
    /// The ball works on its own copy of the material. The copy starts from the injected one each
    /// time, so a second call does not pile up another suffix on the name.
    /// </summary>
    public void Initialize() => ballCollider.Material = physicsMaterial with { Name = $"{physicsMaterial.Name}_Clone" };

    /// <summary>
    /// A ball without a body only loses its trail. One in flight also has its collider switched off
    /// and its body removed, which drops velocity and spin with it.
    /// </summary>
    public void ResetBeforeGame()
    {
        DeactivateTrail();
        if (RigidBody is null)
            return;

        UpdateColliderStatus(false);
        RemoveRigidBody();
    }

    /// <summary>
    /// Calling this with a body already present keeps that body and its motion, since ??= attaches
    /// a new one only when the property is null.
    /// </summary>
    public void AttachRigidBody() => RigidBody ??= Node.Attach(new RigidBody(ballCollider)
    {
        Interpolate = true,
        Mass = BALL_MASS,
        AngularDrag = BALL_AMGULAR_DRAG,
        MaxAngularVelocity = BALL_MAX_ANGULAR_VELOCITY,
    });

    /// <summary>
    /// The property must be cleared along with the destroyed body, or AttachRigidBody would take
    /// the old one as present and attach nothing. Harmless when there is no body.
    /// </summary>
    public void RemoveRigidBody()
    {
        RigidBody?.Destroy();
        RigidBody = null;
    }

    public float GetBallMass() => BALL_MASS;

    /// <param name="impulse">The ball's mass times the velocity to add.</param>
    public void LaunchWithVelocity(Vector3 impulse) =>
        BodyOrError("Error! Try to launch ball with velocity. No rigidbody found")?.AddImpulse(impulse);

    /// <summary>Replaces the spin by an angular impulse; zero asks for a slight random one.</summary>
    public void ApplyTorque(Vector3 torque)
    {
        if (BodyOrError("Error! Try to add torque to ball. No rigidbody found") is not { } body)
            return;

        // The old spin is cleared first, so the result depends on the new impulse alone.
        body.AngularVelocity = Vector3.Zero;
        // A torque whose normalized form is zero counts as none given, and each axis then draws
        // its own value between -0.1 and 0.1.
        body.AddTorqueImpulse(torque.Normalized == Vector3.Zero ? new(RandomTorque(), RandomTorque(), RandomTorque()) : torque);
    }

    public void ForceRemoveVelocity() =>
        BodyOrError("Error! Try to remove ball velocity. No rigidbody found")?.Velocity = Vector3.Zero;

    public void ForceRemoveTorque() =>
        BodyOrError("Error! Try to remove torque from ball. No rigidbody found")?.AngularVelocity = Vector3.Zero;

    public void UpdateGravityStatus(bool status) =>
        BodyOrError("Error! Try to update gravity status. No rigidbody found")?.UseGravity = status;

    /// <summary>
    /// Works with or without a body, since the collider belongs to the ball and stays when the body
    /// goes.
    /// </summary>
    public void UpdateColliderStatus(bool status) => ballCollider.Enabled = status;

    /// <summary>
    /// Without a body this logs an error and gives 0, so a result of 0 does not prove that a flying
    /// ball is at rest.
    /// </summary>
    public float GetBallSpeed() => BodyOrError("Error! Try to get ball speed. No rigidbody found")?.Velocity.Length() ?? 0f;

    /// <summary>
    /// Without a body the stored value becomes zero, so a velocity from an earlier flight is not
    /// mistaken for this one's.
    /// </summary>
    public void SaveVelocityBeforeCustomMovement() =>
        _velocityBeforeCustomMovement = BodyOrError("Error! Try to save ball velocity. No rigidbody found")?.Velocity ?? Vector3.Zero;

    public Vector3 GetVelocityBeforeCustomMovement() => _velocityBeforeCustomMovement;

    /// <summary>Contacts and triggers on the way are reported before this returns.</summary>
    public void MoveCustomPosition(Vector3 position) =>
        BodyOrError("Error! Try to move ball to position. No rigidbody found")?.MoveTo(position);

    public void ActivateTrail() => trailParticles.Play();

    public void DeactivateTrail() => trailParticles.Stop(clear: true);

    /// <summary>
    /// Changes the lifetime alone and keeps the rest of the style. The normal trail lasts 0.2
    /// seconds and the extended one 0.48, which at equal speed makes it 2.4 times as long.
    /// </summary>
    public void UpdateTrailLength(float seconds) => trailParticles.Style = trailParticles.Style with { Lifetime = seconds };

    public void ReturnOriginalTrailLength() => UpdateTrailLength(TrailSeconds);

    public void ExtendTrail() => UpdateTrailLength(ExtendedTrailSeconds);

    public void SetBallVisualsMaterial(Material material) => ballRenderer.Material = material;

    private static float RandomTorque() => Rng.Range(-MaxRandomTorque, MaxRandomTorque);

    /// <summary>
    /// The common guard of the calls that need a body: it logs the caller's message and returns
    /// null, and the callers then skip their work through ?. or a pattern. Nothing is thrown.
    /// </summary>
    private RigidBody? BodyOrError(string message)
    {
        if (RigidBody is null)
            CustomLogger.LogMessage(LogMessageType.Error, message);
        return RigidBody;
    }
}
