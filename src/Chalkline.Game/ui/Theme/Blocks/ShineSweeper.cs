/// <summary>Sends the <see cref="Shine"/> that it is attached to across, again and again.</summary>
public sealed class ShineSweeper : Component
{
    private const float SweepSeconds = 0.9f;
    private const float PeriodSeconds = 3.2f;

    private float _elapsed;

    protected override void OnEnabled() => _elapsed = 0f;

    protected override void OnUpdate()
    {
        _elapsed = (_elapsed + Time.Delta) % PeriodSeconds;
        ((Shine)Node).Location = Maths.SmoothStep(0f, 1f, _elapsed / SweepSeconds);
    }
}
