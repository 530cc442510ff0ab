/// <summary>
/// Turns the pointer into a press, moves and a release. Only a press inside the touch area counts, and not one on the interface
/// there: a pop-up or a button takes its own presses.
/// </summary>
public sealed class GameInputController(Element? restrictTouchArea, InputQueue input) : Component
{
    private readonly SportGameActions _sportGameActions = new(input);
    private bool _isPressed;

    public GameEvent<Vector2> OnMouseButtonDown { get; } = new();
    public GameEvent<Vector2> OnMouseButtonUpdate { get; } = new();
    public GameEvent<Vector2> OnMouseButtonUp { get; } = new();

    public void Initialize()
    {
        _sportGameActions.Map.Press.Performed.Add(OnPressPerformed);
        _sportGameActions.Map.Press.Canceled.Add(OnPressCanceled);
        _sportGameActions.Map.Position.Performed.Add(OnPositionPerformed);
        _sportGameActions.Enable();
    }

    public void Restart() => _isPressed = false;

    public void Release()
    {
        _sportGameActions.Map.Press.Performed.Remove(OnPressPerformed);
        _sportGameActions.Map.Press.Canceled.Remove(OnPressCanceled);
        _sportGameActions.Map.Position.Performed.Remove(OnPositionPerformed);
        _sportGameActions.Disable();
    }

    protected override void OnDestroyed() => Release();

    private bool IsTouchInsideArea(Vector2 position) =>
        restrictTouchArea?.Contains(position) == true && CanvasStack.Current.ElementAt(position) is null;

    private void OnPressPerformed(Vector2 position)
    {
        if (!IsTouchInsideArea(position))
            return;

        _isPressed = true;
        OnMouseButtonDown.Raise(position);
    }

    private void OnPositionPerformed(Vector2 position)
    {
        if (_isPressed)
            OnMouseButtonUpdate.Raise(position);
    }

    private void OnPressCanceled(Vector2 position)
    {
        _isPressed = false;
        OnMouseButtonUp.Raise(position);
    }
}
