/// <summary>
/// Shakes the visible ring when the ball hits the rim. The collider stays put, so the shake never changes a shot.
/// </summary>
public sealed class RingImpact(Collider rim) : Component
{
    public const float VIBRATION_DURATION = 0.8f;
    /// <summary>
    /// Caps the ball's speed before the multiplier is applied, so the largest swing is 6 * 1.5 = 9
    /// degrees, not 6.
    /// </summary>
    public const float MAX_VIBRATION_INTENSITY = 6f;
    public const float VIBRATION_INTENSITY_MULTIPLIER = 1.5f;
    public const float LERP_TO_IDLE_ROTATION_MULTIPLIER = 5f;
    public const float LERP_TO_TARGET_ROTATION_MULTIPLIER = 10f;

    /// <summary>Radians a second.</summary>
    private const float Frequency = 20f;

    /// <summary>
    /// Until Initialize has stored the rest rotation, the field below holds a default quaternion
    /// that is no valid rotation, so updates and contacts are ignored.
    /// </summary>
    private bool _initialized;
    private float _impactDirectionY = 1f;
    private float _vibrationTimeLeft;
    private float _currentVibrationIntensity;
    private Quaternion _originalRotation;

    /// <summary>
    /// Call it while the ring is at rest: whatever rotation it has now becomes the one it returns
    /// to after each shake.
    /// </summary>
    public void Initialize() => (_originalRotation, _initialized) = (Node.LocalRotation, true);

    protected override void OnCreated() => rim.ContactBegan.Add(StartVibration);

    protected override void OnUpdate()
    {
        if (!_initialized)
            return;

        if (_vibrationTimeLeft <= 0f)
        {
            TurnTowards(_originalRotation, LERP_TO_IDLE_ROTATION_MULTIPLIER);
            return;
        }

        _vibrationTimeLeft -= Time.Delta;
        // The quarter-turn phase gives cos for a rising ball and -cos for a falling one, so the
        // two start the swing in opposite directions.
        var swing = MathF.Sin(Frequency * Time.Now + _impactDirectionY * MathF.PI / 2f);
        // Fades linearly with the time left. A hit at speed 4 gives intensity 6, and with 0.4 of
        // 0.8 seconds left the swing reaches 3 degrees at most.
        var pitch = _vibrationTimeLeft / VIBRATION_DURATION * _currentVibrationIntensity * swing;
        TurnTowards(_originalRotation * Quaternion.Euler(pitch, 0f, 0f), LERP_TO_TARGET_ROTATION_MULTIPLIER);
    }

    /// <summary>
    /// Covers a share of the remaining way each frame: at rate 5 and a 0.02 second frame, a tenth.
    /// The clamp keeps a long frame from overshooting the target.
    /// </summary>
    private void TurnTowards(Quaternion target, float rate) =>
        Node.LocalRotation = Quaternion.Lerp(Node.LocalRotation, target, Maths.Clamp01(Time.Delta * rate));

    private void StartVibration(Contact contact)
    {
        // A contact during a running shake is dropped, so a ball that rattles on the rim does not
        // restart it.
        if (!_initialized || _vibrationTimeLeft > 0f || contact.Other.Node.Get<GameBall>() is not { RigidBody: { } body } ball)
            return;

        // A rim spin has already stopped the ball by the time the ring hears of the contact.
        var velocity = body.Velocity == Vector3.Zero ? ball.GetVelocityBeforeCustomMovement() : body.Velocity;
        // Without a speed there is neither a direction nor a strength to shake with.
        if (velocity == Vector3.Zero)
            return;

        _impactDirectionY = velocity.Y > 0f ? 1f : -1f;
        _currentVibrationIntensity = MathF.Min(velocity.Length(), MAX_VIBRATION_INTENSITY) * VIBRATION_INTENSITY_MULTIPLIER;
        _vibrationTimeLeft = VIBRATION_DURATION;
    }
}
