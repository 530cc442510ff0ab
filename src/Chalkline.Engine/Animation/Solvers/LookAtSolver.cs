namespace Chalkline.Engine.Animation;

/// <summary>
/// Turns the last bone of an animated chain, such as neck and head, to face a target. The bones share the turn evenly, and
/// the last looks along its +z.
/// </summary>
public sealed class LookAtSolver(params IReadOnlyList<Node> chain) : PhaseComponent(FramePhase.InverseKinematics)
{
    public Node? Target { get; set; }

    /// <summary>From 0, where the clip looks, to 1, straight at the target.</summary>
    public float HeadWeight { get; set; }

    /// <summary>The most degrees it turns the chain sideways.</summary>
    public float MaxYaw { get; init; } = 90f;

    /// <summary>The most degrees it tips the chain up or down.</summary>
    public float MaxPitch { get; init; } = 45f;

    protected override void OnPhase()
    {
        if (Target is null || HeadWeight <= 0f)
            return;

        Vector3 gaze = chain[^1].Forward, wanted = Target.Position - chain[^1].Position;
        var share = Maths.Clamp01(HeadWeight) / chain.Count;
        var yaw = Math.Clamp(gaze.Flat.SignedAngleTo(wanted.Flat, Vector3.Up), -MaxYaw, MaxYaw) * share;
        var pitch = Math.Clamp(Vector3.Up.AngleTo(wanted) - Vector3.Up.AngleTo(gaze), -MaxPitch, MaxPitch) * share;
        for (var i = 0; i < chain.Count; i++)
        {
            var nod = Quaternion.Around(Vector3.Cross(Vector3.Up, chain[^1].Forward), pitch);
            chain[i].Rotation = Quaternion.Euler(0f, yaw, 0f) * nod * chain[i].Rotation;
        }
    }
}
