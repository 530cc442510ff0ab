/// <summary>
/// The ring that the circle tutorial asks the player to throw through. A stroke that ends on it sends the ball straight at it,
/// and it flashes when the ball goes through.
/// </summary>
public sealed class TutorialScoreTargetWidget(MeshView scoreAreaRenderer, Collider ballTrigger) : Component
{
    public const string EMISSION_FIELD_KEY = "_EmissionColor";
    public const float PING_DURATION = 1f;

    private static readonly Color Dark = new(0f, 0f, 0f, 1f);

    private Color _currentEmissionColor = Dark;
    private Tween? _emissionTween;

    public Color PingEmissionColor { get; init; } = new(1f, 235f / 255f, 4f / 255f, 1f);

    public GameEvent OnBallEntersZone { get; } = new();

    public void SetEmissionColor(Color color)
    {
        _currentEmissionColor = color;
        scoreAreaRenderer.Material.Emission = color;
    }

    public void AnimatePing()
    {
        _emissionTween?.Stop();
        SetEmissionColor(PingEmissionColor);
        _emissionTween = new ValueTween<Color>(Node, () => _currentEmissionColor, SetEmissionColor, Dark, PING_DURATION, Color.Lerp)
            .Eased(Ease.OutCubic);
    }

    protected override void OnCreated()
    {
        // Each ring glows on its own.
        scoreAreaRenderer.Material = scoreAreaRenderer.Material with { };
        SetEmissionColor(Dark);
        ballTrigger.TriggerEntered.Add(DetectEnter);
    }

    private void DetectEnter(Collider other)
    {
        if (other.Node.Get<GameBall>() is null)
            return;

        OnBallEntersZone.Raise();
        AnimatePing();
    }
}
