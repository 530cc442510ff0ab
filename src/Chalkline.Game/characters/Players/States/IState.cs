/// <summary>What a player is doing.</summary>
public interface IState
{
    void Enter();

    /// <summary>One frame of the match clock; the time is 0 while the user aims.</summary>
    void UpdateDeltaTime(float deltaTime);

    /// <summary>One physics step; these go on while the user aims.</summary>
    void UpdateFixedDeltaTime(float fixedDeltaTime);

    void Exit();

    void UpdatePauseStatus(bool isPaused);
}
