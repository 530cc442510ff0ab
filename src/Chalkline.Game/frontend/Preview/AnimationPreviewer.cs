/// <summary>Holds an animator still on one frame of one state.</summary>
public sealed class AnimationPreviewer(Animator animator) : Component
{
    private const float TimeTolerance = 0.001f;

    /// <summary>
    /// No valid time is negative, so this never equals the time of a real pose before the first one
    /// is made.
    /// </summary>
    private float _lastTime = -1f;
    private string _lastPlayedAnimation = "";

    public GameEvent OnPosed { get; } = new();

    /// <summary>Follows changes of the name and the time, for authoring.</summary>
    public bool EnablePreview { get; set; }

    public string AnimationName { get; set; } = "";

    /// <summary>From 0 to 1.</summary>
    public float AnimationTime { get; set; }

    /// <summary>
    /// Switches EnablePreview off, so the refresh in OnUpdate leaves this pose alone until the flag
    /// is set again.
    /// </summary>
    public void ForceSetPreview(string targetAnimationName, float normalizedTime)
    {
        (AnimationName, AnimationTime, EnablePreview) = (targetAnimationName, normalizedTime, false);
        UpdatePreview();
    }

    public void UpdatePreview()
    {
        animator.Play(AnimationName, AnimationTime);
        // Advancing by zero puts the pose on the body at once without moving time on; the zero
        // speed then holds it there.
        animator.Advance(0f);
        animator.Speed = 0f;
        (_lastPlayedAnimation, _lastTime) = (AnimationName, AnimationTime);
        OnPosed.Raise();
    }

    public void TryToRefreshPreview()
    {
        // The time is compared with the last one posed, so small steps add up: from 0.5, a change
        // to 0.5005 is ignored, but a further one to 0.502 poses again.
        var hasChanged = AnimationName != _lastPlayedAnimation || MathF.Abs(AnimationTime - _lastTime) > TimeTolerance;
        if (EnablePreview && AnimationName != "" && hasChanged)
            UpdatePreview();
    }

    public string ExtractAnimationName() => AnimationName;

    public float ExtractAnimationTime() => AnimationTime;

    protected override void OnUpdate() => TryToRefreshPreview();
}
