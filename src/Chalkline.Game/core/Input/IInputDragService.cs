namespace Zorvane.Core.Input;

/// <summary>Reports the pointer's movement while it is down.</summary>
public interface IInputDragService
{
    /// <summary>At most once a frame: the movement since the last report, as shares of the screen's width and height.</summary>
    GameEvent<Vector2> OnDragAction { get; }
}
