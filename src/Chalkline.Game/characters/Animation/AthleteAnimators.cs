/// <summary>One athlete's animators: the body's, and the ball animators that keep time with it.</summary>
public sealed class AthleteAnimators
{
    /// <param name="body">The node that root motion moves; the rig is on it or under it.</param>
    public AthleteAnimators(AthleteMotionLibrary library, Node body, AthleteRig rig)
    {
        (Body, HeldBall) = AnimateBody(library, body, rig);
        Dribble = BallCarrier.BuildUnder(rig.Node, "Dribble", library.Dribble);
        RunWithBall = library.RunWithBall.ToDictionary(
            run => run.Key, run => BallCarrier.BuildUnder(rig.Node, run.Key.ToString(), run.Value));
    }

    public Animator Body { get; }

    /// <summary>Where the body's clip has the ball: in the hands, on a bounce, or where a catch meets it.</summary>
    public Node HeldBall { get; }

    public BallCarrier Dribble { get; }

    public IReadOnlyDictionary<RunWithBallType, BallCarrier> RunWithBall { get; }

    /// <summary>The body's animator alone, which is all that a figure off the court needs.</summary>
    public static (Animator Animator, Node HeldBall) AnimateBody(AthleteMotionLibrary library, Node body, AthleteRig rig)
    {
        var pivot = rig.Node.Add(new Node("BallPivot"));
        var heldBall = pivot.Add(new Node("HeldBall"));
        var animator = body.Attach(new Animator(library.Body, [.. rig.Bones, pivot, heldBall]));
        AthleteSolvers.Floor(rig, animator);
        return (animator, heldBall);
    }
}
