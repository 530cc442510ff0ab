namespace Chalkline.Engine.Animation;

/// <summary>Pulls one wrist towards a point. The elbow keeps the clip's side, and the hand the clip's angle.</summary>
public sealed class HandEffector(Node upperArm, Node forearm, Node hand)
{
    public Node? Target { get; set; }

    /// <summary>Where the wrist goes, in the target's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>From 0, the clip's own hand, to 1, on the target.</summary>
    public float PositionWeight { get; set; }

    internal void Solve()
    {
        if (Target is null || PositionWeight <= 0f)
            return;

        var (shoulder, elbow, wrist, handRotation) = (upperArm.Position, forearm.Position, hand.Position, hand.Rotation);
        var goal = Vector3.Lerp(wrist, Target.ToWorld(Offset), Maths.Clamp01(PositionWeight));
        var swing = Quaternion.Between(wrist - shoulder, goal - shoulder);
        var (hinge, tip) = TwoBone.Solve(
            shoulder, goal, Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, wrist), swing * (elbow - shoulder));

        upperArm.Rotation = Quaternion.Between(swing * (elbow - shoulder), hinge - shoulder) * swing * upperArm.Rotation;
        forearm.Rotation = Quaternion.Between(hand.Position - hinge, tip - hinge) * forearm.Rotation;
        hand.Rotation = handRotation;
    }
}
