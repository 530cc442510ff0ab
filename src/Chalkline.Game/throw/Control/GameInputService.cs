/// <summary>The game scene's pointer events.</summary>
public sealed class GameInputService(GameInputController controller)
{
    public GameEvent<Vector2> OnMouseButtonDown { get; } = new();
    public GameEvent<Vector2> OnMouseButtonUpdate { get; } = new();
    public GameEvent<Vector2> OnMouseButtonUp { get; } = new();

    public void Initialize()
    {
        // The controller starts listening to the input here, so callers need not initialise it
        // themselves.
        controller.Initialize();
        controller.OnMouseButtonDown.Add(OnMouseButtonDown.Raise);
        controller.OnMouseButtonUpdate.Add(OnMouseButtonUpdate.Raise);
        controller.OnMouseButtonUp.Add(OnMouseButtonUp.Raise);
    }

    public void Restart() => controller.Restart();

    /// <summary>
    /// Takes off only the relays to the controller. Whoever subscribed to this service's own events
    /// must unsubscribe, as GameplayStateService does. Each Remove gets a new delegate that equals
    /// the added one, having the same target and method.
    /// </summary>
    public void Release()
    {
        controller.Release();
        controller.OnMouseButtonDown.Remove(OnMouseButtonDown.Raise);
        controller.OnMouseButtonUpdate.Remove(OnMouseButtonUpdate.Raise);
        controller.OnMouseButtonUp.Remove(OnMouseButtonUp.Raise);
    }
}
