using Zorvane.UI.SettingsUI;

using Zorvane.Infrastructure.StateMachine.Game;
using Zorvane.Modules.Levels;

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

public interface IHud
{
    void Initialize();
    void Show(Action? onEnd = null);
    void Hide(Action? onEnd = null);
}

/// <summary>The heads-up display: a screen that starts its buttons.</summary>
public sealed class Hud : BaseUI, IHud
{
    public IReadOnlyList<BaseButton> Buttons { private get; init; } = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var button in Buttons)
            button.Initialize();
    }
}

/// <summary>The start screen: its button starts play and fades the screen out.</summary>
public sealed class StartUI(GameplayStateMachine gameplayStateMachine) : BaseUI
{
    public required BasicButton StartButton { private get; init; }

    public override void Initialize()
    {
        base.Initialize();
        StartButton.AddListener(() =>
        {
            gameplayStateMachine.Enter<GameState>();
            Hide();
        });
    }
}

/// <summary>A button of the heads-up display.</summary>
public abstract class BaseButton : Component
{
    public virtual void Initialize() { }
}

public sealed class OpenButton : BaseButton
{
    public required BasicButton Button { private get; init; }
    public required BaseUI Ui { private get; init; }

    public override void Initialize() => Button.AddListener(() => Ui.Show());
}

public sealed class SettingsButton(ISettingsUiService settingsUi) : BaseButton
{
    public required BasicButton Button { private get; init; }

    public override void Initialize() => Button.AddListener(OpenSettings);

    public void OpenSettings() => settingsUi.Show();
}

public sealed class RestartButton(ILevelsService levelsService) : BaseButton
{
    public required BasicButton Button { private get; init; }

    public override void Initialize() => Button.AddListener(levelsService.Restart);
}

/// <summary>Closes a screen. It is not a heads-up button, so it connects itself.</summary>
public sealed class CloseButton : Component
{
    public required BasicButton Button { private get; init; }
    public required BaseUI CloseUI { private get; init; }

    protected override void OnFirstActive() => Button.AddListener(() => CloseUI.Hide());
}

/// <summary>A count of one resource, kept up to date from the wallet's signals.</summary>
public sealed class CoinsUI(Label coinsText, ResourceType resource, IGameResourcesService gameResourcesService, SignalBus signalBus) : IDisposable
{
    public void Init()
    {
        Show(gameResourcesService.GetCount(resource));
        signalBus.Subscribe<ResourceUpdateSignal>(OnResourceUpdate);
        signalBus.Subscribe<AllResourcesUpdateSignal>(OnAllResourcesUpdate);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<ResourceUpdateSignal>(OnResourceUpdate);
        signalBus.Unsubscribe<AllResourcesUpdateSignal>(OnAllResourcesUpdate);
    }

    private void OnResourceUpdate(ResourceUpdateSignal signal)
    {
        if (signal.ResourceType == resource)
            Show(gameResourcesService.GetCount(resource));
    }

    private void OnAllResourcesUpdate(AllResourcesUpdateSignal signal)
    {
        if (signal.ResourcesValues.TryGetValue(resource, out var count))
            Show(count);
    }

    private void Show(int count) => coinsText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>A label that pulses from clear to full and back while it is active.</summary>
public sealed class FadingText : Component
{
    private Tween? _tween;

    public required Label Text { private get; init; }
    public float Duration { private get; init; } = 1f;
    public Ease Ease { private get; init; } = Ease.Linear;

    public void StopAnimation()
    {
        _tween?.Stop();
        _tween = null;
    }

    protected override void OnEnabled()
    {
        StopAnimation();
        Text.Alpha = 0f;
        _tween = Text.FadeTo(1f, Duration).Eased(Ease).Looped(Tween.Forever, LoopMode.PingPong);
    }

    protected override void OnDisabled() => StopAnimation();
}

/// <summary>Binds a scene's heads-up display.</summary>
public sealed class HudInstaller(Func<Hud> hud) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<Hud>(hud).As<IHud>();
}

/// <summary>Binds a scene's start screen.</summary>
public sealed class StartUIInstaller(Delegate startUI) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<StartUI>(startUI);
}
