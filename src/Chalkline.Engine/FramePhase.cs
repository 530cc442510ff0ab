namespace Chalkline.Engine;

/// <summary>The steps of a frame, in order. The two fixed phases run as a pair, as often as the frame's time needs.</summary>
public enum FramePhase
{
    Input,
    FixedUpdate,
    Physics,

    /// <summary>Bodies are drawn between their last two physics steps.</summary>
    Interpolation,
    Update,
    Continuations,
    Tweens,
    Animation,
    InverseKinematics,
    LateUpdate,
    Layout,
}
