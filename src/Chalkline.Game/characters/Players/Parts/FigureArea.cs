/// <summary>
/// Keeps a box round the athlete as the player sees him: his joints, the top of his head and the ball in his hands, in the pose
/// of this frame, so that on screen it covers his figure and little else.
/// </summary>
public sealed class FigureArea(BoxCollider box, AthleteRig rig, Node heldBall) : Component
{
    // The head's crown stands this far above its joint, along the head.
    private static readonly float CrownAboveHead = AthleteSkeleton.Height - AthleteSkeleton.PositionOf(AthleteBone.Head).Y;

    // Flesh stands out about this far from the joints; a finger on his outline is given a little more.
    private const float Margin = 0.3f;

    /// <summary>Fits the box to the pose as it stands now.</summary>
    public void Fit()
    {
        Matrix4x4.Invert(box.Node.Parent!.WorldMatrix, out var toFrame);
        var ball = Vector3.Transform(heldBall.Position, toFrame);
        var bounds = new Bounds(ball - new Vector3(CourtMeasures.BallRadius), ball + new Vector3(CourtMeasures.BallRadius));
        for (var i = 0; i < rig.Bones.Count; i++)
            bounds = bounds.Including(Vector3.Transform(rig.Bones[i].Position, toFrame));
        var head = rig[AthleteBone.Head];
        bounds = bounds.Including(Vector3.Transform(head.Position + head.Up * CrownAboveHead, toFrame));
        (box.Node.LocalPosition, box.Size) = (bounds.Center, bounds.Size + new Vector3(2f * Margin));
    }

    protected override void OnEnabled() => Fit();

    protected override void OnLateUpdate() => Fit();
}
