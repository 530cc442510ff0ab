/// <summary>A ball animator, and the point that it dribbles. The ball is hung on the point.</summary>
public sealed record BallCarrier(Animator Animator, Node Point)
{
    /// <summary>The clip event of the ball striking the floor.</summary>
    public const string BounceEvent = "OnBallCollisionSoundTriggered";

    public static BallCarrier BuildUnder(Node model, string name, AnimatorController controller)
    {
        var point = model.Add(new Node(name));
        return new(point.Attach(new Animator(controller, [point])), point);
    }
}
