namespace Zorvane.UI;

public enum UIState { Shown, Hidden, Transition, Uninitialized }

/// <summary>How long a fade takes, and how it eases.</summary>
public sealed record AnimationSettings(float Duration = 0.3f, Ease? Easing = null);

/// <summary>
/// A screen that fades in and out. Show and hide act only from rest (hidden and shown); during a fade both are refused,
/// while <see cref="ForceShow"/> and <see cref="ForceHide"/> first complete the fade that runs.
/// </summary>
public class BaseUI : Component
{
    private Tween? _transition;

    public required Element CanvasGroup { protected get; init; }
    public AnimationSettings ShowAnimationSettings { private get; init; } = new();
    public AnimationSettings HideAnimationSettings { private get; init; } = new();
    public bool ShowOnStart { private get; init; }

    public UIState State { get; private set; } = UIState.Uninitialized;

    public virtual void Initialize()
    {
        if (ShowOnStart)
        {
            ShowInstant();
            OnEndShow();
        }
        else
        {
            HideInstant();
            OnEndHide();
        }
    }

    public virtual void Show(Action? onEnd = null)
    {
        if (State != UIState.Hidden)
            return;

        Node.Active = true;
        ShowAnimation(() =>
        {
            onEnd?.Invoke();
            OnEndShow();
        });
    }

    public virtual void Hide(Action? onEnd = null)
    {
        if (State != UIState.Shown)
            return;

        HideAnimation(() =>
        {
            onEnd?.Invoke();
            OnEndHide();
        });
    }

    public virtual void ShowAnimation(Action? onEnd) => Fade(0f, 1f, ShowAnimationSettings, onEnd);

    public virtual void HideAnimation(Action? onEnd) => Fade(1f, 0f, HideAnimationSettings, onEnd);

    public virtual void ShowInstant()
    {
        _transition?.Finish();
        CanvasGroup.Alpha = 1f;
        Node.Active = true;
    }

    public virtual void HideInstant()
    {
        _transition?.Finish();
        CanvasGroup.Alpha = 0f;
        Node.Active = false;
    }

    public virtual void OnEndShow() => State = UIState.Shown;

    public virtual void OnEndHide()
    {
        State = UIState.Hidden;
        Node.Active = false;
    }

    public void ForceShow()
    {
        ShowInstant();
        OnEndShow();
    }

    public void ForceHide()
    {
        HideInstant();
        OnEndHide();
    }

    // Tied to the alpha group's node: a screen destroyed mid-fade loses the fade without its completion.
    private void Fade(float from, float to, AnimationSettings settings, Action? onEnd)
    {
        _transition?.Finish();
        State = UIState.Transition;
        CanvasGroup.Alpha = from;
        var fade = CanvasGroup.FadeTo(to, settings.Duration).Eased(settings.Easing ?? Ease.Linear);
        fade.OnComplete(() => onEnd?.Invoke());
        _transition = fade;
    }
}
