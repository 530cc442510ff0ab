namespace Chalkline.Engine.Animation;

/// <summary>The geometry of a limb with one hinge.</summary>
public static class TwoBone
{
    // A limb never locks quite straight or folds flat, so the plane it bends in stays defined.
    private const float Slack = 0.002f;

    /// <summary>Where hinge and tip go to reach a target, with the hinge bulging towards <paramref name="pole"/>.</summary>
    public static (Vector3 Hinge, Vector3 Tip) Solve(Vector3 root, Vector3 target, float upper, float lower, Vector3 pole)
    {
        var direction = (target - root).Normalized;
        var slack = (upper + lower) * Slack;
        var reach = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + slack, upper + lower - slack);
        var along = (reach * reach + upper * upper - lower * lower) / (2f * reach);
        var aside = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0f));
        return (root + direction * along + pole.OnPlane(direction).Normalized * aside, root + direction * reach);
    }
}
