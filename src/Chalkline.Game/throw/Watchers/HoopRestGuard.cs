/// <summary>Tips off a ball that balances on the hoop, where the flight clock stands still and it would stall the match.</summary>
public sealed class HoopRestGuard(Collider area) : Component
{
    private const float RestingSpeed = 0.3f;
    private const float Patience = 0.3f;
    private const float PushSpeed = 1f;

    private GameBall? _ball;
    private float _restingTime;

    protected override void OnCreated() => area.TriggerEntered.Add(other => _ball = other.Node.Get<GameBall>());

    protected override void OnFixedUpdate()
    {
        if (_ball?.RigidBody is not { UseGravity: true } body
            || body.Velocity.Length() > RestingSpeed
            || !area.Touches(body.Position, CourtMeasures.BallRadius))
        {
            _restingTime = 0f;
            return;
        }

        _restingTime += Time.FixedStep;
        if (_restingTime >= Patience)
            body.Velocity += Quaternion.Euler(0f, Rng.Range(0f, 360f), 0f) * Vector3.Forward * PushSpeed;
    }
}
