/// <summary>A cutscene as it is written; see content/cutscenes/README.md.</summary>
public sealed record CutsceneFile(float Duration, CutsceneFile.Shot[] Camera, Dictionary<ModularPlayerID, CutsceneFile.Actor> Actors)
{
    public BallMove[] Ball { get; init; } = [];
    public Burst[] Confetti { get; init; } = [];
    public Basket[] Baskets { get; init; } = [];

    /// <summary>Something that starts at a time and lasts until the next of its list.</summary>
    public interface ICue
    {
        float T { get; }
    }

    public sealed record Shot(float T, Vector3 From, Vector3 To, Vector3? Aim = null, Vector3? AimTo = null, ModularPlayerID? Follow = null)
        : ICue;

    public sealed record Actor(Vector2 At, float Facing, Move[] Clips);

    public sealed record Move(float T, string Play, float StartAt = 0f, float Speed = 1f, float Fade = 0.25f) : ICue;

    public sealed record BallMove(float T, ModularPlayerID? HeldBy = null, Vector3? To = null) : ICue;

    public sealed record Burst(float T, Vector3 At) : ICue;

    public sealed record Basket(float T, SportPlayerTeamType Team, int Points);
}
