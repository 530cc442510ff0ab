/// <summary>The bottom bar: its buttons, which of them is selected, and a tab request for each click on another tab's button.</summary>
public sealed class BottomMenuPanel(IReadOnlyList<BottomMenuButton> bottomMenuButtons, Canvas panelCanvas) : Component, IDisposable
{
    private Dictionary<BottomMenuButtonType, BottomMenuButton> _buttonMap = [];
    private BottomMenuButtonType _currentOpenedTab;
    private BottomMenuButton? _currentActiveButton;

    /// <summary>A tab is asked for, and whether the bar should animate to it.</summary>
    public GameEvent<BottomMenuButtonType, bool> OnTabButtonSuccessPressed { get; } = new();

    public void Initialize() => DelayInitialization().Forget();

    /// <summary>The buttons are known at once, and answer clicks two frames later, once the bar is laid out.</summary>
    public async Task DelayInitialization()
    {
        _buttonMap = bottomMenuButtons.KeyedBy(button => button.GetButtonType(), nameof(BottomMenuPanel));
        await Wait.Frames(2, Lifetime);
        foreach (var button in bottomMenuButtons)
        {
            button.Initialize(panelCanvas);
            button.OnMenuButtonClick.Add(OnButtonClicked);
        }
    }

    public void UpdateLockStatusOfButtons(BottomMenuButtonType type, bool isLocked) =>
        GetTabButton(type)?.UpdateInternalLock(isLocked);

    public void UpdateVisualsToDisplayTabButton(BottomMenuButtonType type, bool animate)
    {
        if (type == _currentOpenedTab || GetTabButton(type) is not { } button)
            return;

        _currentActiveButton?.UpdateSelectionStatus(false, animate);
        (_currentOpenedTab, _currentActiveButton) = (type, button);
        button.UpdateSelectionStatus(true, animate);
    }

    /// <summary>A click on the selected tab's button is dropped.</summary>
    public void TryToTriggerButtonClick(BottomMenuButtonType type, bool animate)
    {
        if (type != _currentOpenedTab)
            OnTabButtonSuccessPressed.Raise(type, animate);
    }

    public BottomMenuButton? GetTabButton(BottomMenuButtonType type) => _buttonMap.GetValueOrDefault(type);

    public void Dispose()
    {
        foreach (var button in bottomMenuButtons)
            button.OnMenuButtonClick.Remove(OnButtonClicked);
    }

    protected override void OnDestroyed() => Dispose();

    private void OnButtonClicked(BottomMenuButtonType type) => TryToTriggerButtonClick(type, true);
}
