/// <summary>A star that bobs over a player's head. All stars keep time, so two over one player look like one.</summary>
public sealed class PlayerHighlightStarWidget(Node picture) : Component
{
    private const float Lift = 0.35f;
    private const float BobHeight = 0.11f;
    private const float BobsPerSecond = 0.7f;

    protected override void OnUpdate() =>
        picture.LocalPosition = Vector3.Up * (Lift + BobHeight * MathF.Sin(Time.Now * BobsPerSecond * MathF.Tau));
}
