namespace Chalkline.Game.Tests;

/// <summary>A bare rig with its animators, played by hand.</summary>
internal sealed class AnimatedAthlete
{
    public static readonly AthleteMotionLibrary Library = new(ContentFolder.Locate());

    public AnimatedAthlete(string state)
    {
        Rig = AthleteRig.BuildUnder(Node);
        Animators = new(Library, Node, Rig);
        Body.ApplyRootMotion = true;
        Body.ClipEvent.Add(Events.Add);
        Body.Play(state);
        Body.Advance(0f);
    }

    public Node Node { get; } = new();
    public AthleteRig Rig { get; }
    public AthleteAnimators Animators { get; }
    public List<string> Events { get; } = [];
    public Animator Body => Animators.Body;
    public Vector3 Ball => Animators.HeldBall.Position;

    /// <summary>How far the knuckles of a hand are from the ball's skin.</summary>
    public float GapToBall(AthleteBone fingers) =>
        MathF.Abs(Vector3.Distance(Rig[fingers].Position, Ball) - CourtMeasures.BallRadius);
}
