namespace Chalkline.Engine.Animation;

/// <summary>
/// Motions laid out on a plane and mixed by the point that two float parameters name. They play in step and on the spot;
/// the first gives the duration and the events.
/// </summary>
public sealed class BlendTree(string xParameter, string yParameter, IReadOnlyList<(Vector2 Point, Motion Motion)> children)
    : Motion(children[0].Motion.Duration, children[0].Motion.Loops, children[0].Motion.Events)
{
    public override void Sample(float time, AnimatorValues values, Span<JointPose> pose)
    {
        Span<JointPose> childPose = stackalloc JointPose[pose.Length];
        var point = new Vector2(values[xParameter], values[yParameter]);
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var influence = InfluenceOf(i, point);
            if (influence <= 0f)
                continue;

            var motion = children[i].Motion;
            motion.Sample(time / Duration * motion.Duration, values, total == 0f ? pose : childPose);
            if (total > 0f)
                JointPose.Blend(pose, childPose, influence / (total + influence));
            total += influence;
        }
    }

    // Gradient bands: 1 at a child's own point, falling to 0 on the way to any other. The nearest child always has some.
    private float InfluenceOf(int child, Vector2 point)
    {
        var own = children[child].Point;
        var influence = 1f;
        for (var other = 0; other < children.Count; other++)
        {
            var way = children[other].Point - own;
            if (way != Vector2.Zero)
                influence = MathF.Min(influence, 1f - Vector2.Dot(point - own, way) / way.LengthSquared());
        }

        return influence;
    }
}
