namespace Chalkline.Engine.Ui;

/// <summary>Makes its element clickable. It has no look of its own.</summary>
public class Button : PointerTarget
{
    private bool _wasOver;

    public GameEvent Pressed { get; } = new();

    /// <summary>The pointer slid off while held.</summary>
    public GameEvent Exited { get; } = new();

    public GameEvent Released { get; } = new();

    public GameEvent Clicked { get; } = new();

    protected internal override void OnPressed(Vector2 point)
    {
        _wasOver = true;
        Pressed.Raise();
    }

    protected internal override void OnDragged(Vector2 point, bool isOver)
    {
        if (_wasOver && !isOver)
            Exited.Raise();
        _wasOver = isOver;
    }

    protected internal override void OnReleased() => Released.Raise();

    protected internal override void OnClicked() => Clicked.Raise();
}
