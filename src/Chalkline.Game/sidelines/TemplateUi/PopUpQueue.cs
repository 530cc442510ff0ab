namespace Zorvane.Modules.UI.PopUpService;

/// <summary>A simple pop-up of the queue, registered under its type when it first becomes active.</summary>
public sealed class PopUp(PopUpService popUpService) : Component
{
    public required PopUpType PopUpType { get; init; }
    public required Node Content { get; init; }

    public void Show() => Content.Active = true;

    /// <summary>Hides it and shows the next one in the queue at once.</summary>
    public void Hide()
    {
        Content.Active = false;
        popUpService.PopupClosed();
    }

    protected override void OnFirstActive() => popUpService.Register(this);
}

/// <summary>Shows one simple pop-up at a time, in the order they were asked for.</summary>
public sealed class PopUpService
{
    private readonly Dictionary<PopUpType, PopUp> _popUps = [];
    private readonly Queue<PopUp> _popUpQueue = [];
    private PopUp? _currentPopUp;

    public PopUp? Current => _currentPopUp;

    /// <summary>A later pop-up of the same type replaces the earlier one.</summary>
    public void Register(PopUp popUp) => _popUps[popUp.PopUpType] = popUp;

    public void ShowPopUp(PopUpType type)
    {
        if (!_popUps.TryGetValue(type, out var popUp))
        {
            Log.Error($"No {type} registered");
            return;
        }

        _popUpQueue.Enqueue(popUp);
        CheckQueue();
    }

    public void PopupClosed()
    {
        _currentPopUp = null;
        CheckQueue();
    }

    // A pop-up destroyed without being hidden does not hold up the queue.
    private void CheckQueue()
    {
        if (_currentPopUp is { IsDestroyed: false } || !_popUpQueue.TryDequeue(out var next))
            return;

        _currentPopUp = next;
        next.Content.Active = true;
    }
}

/// <summary>Binds the queue of simple pop-ups.</summary>
public sealed class PopUpServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<PopUpService>();
}
