/*
 * Gives a screen its registration and its fades in and out. Init registers it and sets the
 * starting state without a fade; Show and Hide then start tweens, each stopping the one before.
 * Subclasses change the look by overriding the two Start methods, whose tweens get the completion
 * steps attached here.
 */
namespace NewUI;

/// <summary>A fade of an alpha group to a target alpha.</summary>
public sealed record FadeAnimationSettings(float Duration = 0.3f, float ToFade = 1f, Ease? Curve = null)
{
    public Tween Fade(Element group) => group.FadeTo(ToFade, Duration).Eased(Curve ?? Ease.Linear);
}

/// <summary>A result screen. It counts as shown whenever its node is active.</summary>
public class ScreenUI(ScreensService screenService) : Component
{
    /// <summary>
    /// Written by Show and Hide and also by the enable hooks, so switching the node directly keeps
    /// it in step.
    /// </summary>
    private bool _isShown;
    private Tween? _currentAnimation;

    public required ScreenID Id { private get; init; }
    public bool HideOnRegister { private get; init; }
    public FadeAnimationSettings UnfadeAnimation { private get; init; } = new();
    public FadeAnimationSettings FadeAnimation { private get; init; } = new(ToFade: 0f);
    public bool InteractableOnFade { private get; init; } = true;
    public required Element CanvasGroup { protected get; init; }

    public ScreenID ID => Id;

    public virtual void Init()
    {
        screenService.Register(this);
        Node.Active = !HideOnRegister;
        // Alpha matches the node's state, so the first Show of a hidden screen fades up from 0.
        CanvasGroup.Alpha = HideOnRegister ? 0f : 1f;
    }

    public virtual void Show()
    {
        if (_isShown)
            return;

        _isShown = true;
        _currentAnimation?.Stop();
        Node.Active = true;
        CanvasGroup.IgnoresPointer = !InteractableOnFade;
        _currentAnimation = StartUnfadeAnimation().OnComplete(() => CanvasGroup.IgnoresPointer = false);
    }

    public virtual void Hide()
    {
        if (!_isShown)
            return;

        // Cleared before the fade, so a second Hide returns at the guard instead of restarting it.
        _isShown = false;
        _currentAnimation?.Stop();
        CanvasGroup.IgnoresPointer = !InteractableOnFade;
        _currentAnimation = StartFadeAnimation().OnComplete(() => Node.Active = false);
    }

    public virtual Tween StartUnfadeAnimation() => UnfadeAnimation.Fade(CanvasGroup);

    public virtual Tween StartFadeAnimation() => FadeAnimation.Fade(CanvasGroup);

    protected override void OnEnabled() => _isShown = true;

    protected override void OnDisabled() => _isShown = false;
}
