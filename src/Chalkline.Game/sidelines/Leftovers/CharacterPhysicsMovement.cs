/// <summary>Walks its body forward while W is held, for trying out a character's physics and run by hand.</summary>
public sealed class CharacterPhysicsMovement : Component
{
    private RigidBody? _rb;
    private Animator? _animator;

    public float Speed { get; init; } = 3f;

    protected override void OnFirstActive() => (_rb, _animator) = (Node.Get<RigidBody>(), Node.Get<Animator>());

    protected override void OnFixedUpdate()
    {
        var isHeld = GameEngine.Current.Input.IsKeyHeld(Key.W);
        if (isHeld && _rb is not null)
            _rb.MoveTo(_rb.Position + Node.Forward * Speed * Time.FixedStep);

        _animator?.SetBool("isRunning", isHeld);
    }
}
