/*
 * Runs the result screens of a level and the small panels that go with them. Each ScreenUI
 * registers itself with ScreensService in Init, so Init has to run before a screen can be shown or
 * hidden by id. Show and Hide then fade the CanvasGroup and switch the node on or off around the
 * fade. LoseUI and WinUI add a background button that closes the screen and tells the levels
 * service to restart or go on. LevelPanel and ResultWindow work apart from that registry.
 */
using Zorvane.Modules.Levels;

namespace NewUI;

public enum ScreenID { WinUI, LoseUI, IngameUI, StartUI, SettingsUI }

/// <summary>The result screens by id.</summary>
public sealed class ScreensService
{
    private readonly Dictionary<ScreenID, ScreenUI> _screens = [];

    /// <summary>A second screen under one id replaces the first, with an error.</summary>
    public void Register(ScreenUI screen)
    {
        if (_screens.ContainsKey(screen.ID))
            Log.Error($"Screen is already {screen.ID} registered");
        _screens[screen.ID] = screen;
    }

    /// <summary>
    /// An unregistered id is logged by GetScreen and otherwise ignored.
    /// </summary>
    public void ShowScreen(ScreenID id) => GetScreen(id)?.Show();

    public void HideScreen(ScreenID id) => GetScreen(id)?.Hide();

    public ScreenUI? GetScreen(ScreenID id)
    {
        if (_screens.TryGetValue(id, out var screen))
            return screen;

        Log.Error($"No {id} registered");
        return null;
    }

    /// <summary>
    /// Compares exact types, so asking for ScreenUI does not find a WinUI. Unlike the lookup by id,
    /// a miss returns null without a log entry.
    /// </summary>
    public T? GetScreen<T>() where T : ScreenUI => _screens.Values.FirstOrDefault(screen => screen.GetType() == typeof(T)) as T;
}

/// <summary>A fade of an alpha group to a target alpha.</summary>
public sealed record FadeAnimationSettings(float Duration = 0.3f, float ToFade = 1f, Ease? Curve = null)
{
    public Tween Fade(Element group) => group.FadeTo(ToFade, Duration).Eased(Curve ?? Ease.Linear);
}

/// <summary>A result screen. It counts as shown whenever its node is active.</summary>
public class ScreenUI(ScreensService screenService) : Component
{
    /// <summary>
    /// Guards against repeated Show or Hide calls. It turns false as soon as a hide begins, while
    /// the node is still active, so a Show during the fade-out passes the guard and turns the fade
    /// round.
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
        CanvasGroup.Alpha = HideOnRegister ? 0f : 1f;
    }

    public virtual void Show()
    {
        if (_isShown)
            return;

        _isShown = true;
        // Both fades drive the same alpha, so the running one is stopped before the other starts.
        _currentAnimation?.Stop();
        Node.Active = true;
        // With InteractableOnFade false, the group ignores the pointer until the fade-in
        // completes.
        CanvasGroup.IgnoresPointer = !InteractableOnFade;
        _currentAnimation = StartUnfadeAnimation().OnComplete(() => CanvasGroup.IgnoresPointer = false);
    }

    public virtual void Hide()
    {
        if (!_isShown)
            return;

        _isShown = false;
        _currentAnimation?.Stop();
        CanvasGroup.IgnoresPointer = !InteractableOnFade;
        // The node stays active until the fade ends, 0.3 by default, or the fade could not be
        // seen.
        _currentAnimation = StartFadeAnimation().OnComplete(() => Node.Active = false);
    }

    public virtual Tween StartUnfadeAnimation() => UnfadeAnimation.Fade(CanvasGroup);

    public virtual Tween StartFadeAnimation() => FadeAnimation.Fade(CanvasGroup);

    protected override void OnEnabled() => _isShown = true;

    protected override void OnDisabled() => _isShown = false;
}

public sealed class LoseUI(ScreensService screens, ILevelsService levelsService) : ScreenUI(screens)
{
    public required BasicButton BackgroundButton { private get; init; }

    public override void Init()
    {
        base.Init();
        // Hide only starts the fade, so the restart is requested while the screen is still fading
        // out.
        BackgroundButton.AddListener(() =>
        {
            Log.Info("Lose closed");
            Hide();
            levelsService.Restart();
        });
    }
}

/// <summary>The win: the fade, then as many stars as were earned, and rays that grow with each.</summary>
public sealed class WinUI(ScreensService screens, ILevelsService levelsService) : ScreenUI(screens)
{
    /// <summary>
    /// Handed from Show(int) to the animation step, since StartUnfadeAnimation takes no argument.
    /// </summary>
    private int _currentStarts;

    public required BasicButton BackgroundButton { private get; init; }
    public required StarsUI StarsUI { private get; init; }

    public override void Init()
    {
        base.Init();
        BackgroundButton.AddListener(() =>
        {
            Hide();
            levelsService.Next();
        });
    }

    /// <summary>
    /// ShowScreen arrives here and therefore shows no stars. To give a count, fetch the screen by
    /// type and call Show(3), for example.
    /// </summary>
    public override void Show() => Show(0);

    public void Show(int starsCount)
    {
        // Set before base.Show, which builds the animation that uses it.
        _currentStarts = starsCount;
        base.Show();
    }

    /// <summary>
    /// The lambda puts off reading the count until the fade is done, so the stars start on a
    /// visible screen.
    /// </summary>
    public override Tween StartUnfadeAnimation() =>
        new Sequence(CanvasGroup).Then(base.StartUnfadeAnimation()).Then(() => StarsUI.StartAnimation(_currentStarts));
}

/// <summary>Shows the starter kit's level counter.</summary>
public sealed class LevelPanel(ILevelsService levelsService) : Component
{
    public const string LEVEL_FORMAT = "LEVEL {0}";

    public required Label Text { private get; init; }

    /// <summary>
    /// The level is read on each enable only; a change while the panel is enabled appears at the
    /// next one.
    /// </summary>
    protected override void OnEnabled() => Text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, LEVEL_FORMAT, levelsService.CurrentLevel);
}

/// <summary>One reward of a result window: the resource's icon and the amount.</summary>
public sealed class ResourceRewardPanel : Component
{
    public required Label AmountText { private get; init; }
    public required Image Image { private get; init; }

    public void Init(ResourceConfigData? data, int count)
    {
        // Without data the image has no sprite, but the amount is still written.
        Image.Sprite = data?.Icon;
        AmountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>A window that lists rewards, emptied whenever it closes.</summary>
public sealed class ResultWindow : Component
{
    private readonly List<ResourceRewardPanel> _rewards = [];

    public required Element RewardHolder { private get; init; }
    public required Func<ResourceRewardPanel> ResourceRewardPanel { private get; init; }
    public required GameResourcesConfig Resources { private get; init; }

    /// <summary>
    /// A live view of the list, so a caller that keeps it sees it empty once the window closes.
    /// </summary>
    public IReadOnlyList<ResourceRewardPanel> Rewards => _rewards;

    /// <summary>
    /// Each call adds a panel; two calls for the same resource give two panels, not a sum.
    /// </summary>
    public void SetReward(ResourceType resource, int count)
    {
        var panel = ResourceRewardPanel();
        RewardHolder.Add(panel.Node);
        RewardHolder.LayOut();
        panel.Init(Resources.GetResourceData(resource), count);
        _rewards.Add(panel);
    }

    /// <summary>
    /// Rewards set before this hook runs are removed by it.
    /// </summary>
    protected override void OnCreated() => Clear();

    protected override void OnDisabled() => Clear();

    private void Clear()
    {
        foreach (var panel in _rewards)
            panel.Node.Destroy();
        _rewards.Clear();
    }
}
