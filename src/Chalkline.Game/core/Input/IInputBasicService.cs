namespace Zorvane.Core.Input;

/// <summary>The primary pointer, wherever it is and whatever lies under it.</summary>
public interface IInputBasicService
{
    GameEvent OnTouch { get; }

    GameEvent OnRelease { get; }

    /// <summary>In <see cref="Screen"/> units.</summary>
    Vector2 GetTouchPosition();
}
