/// <summary>Carries out one type of command. Each body has one of each, fed anew before every entry.</summary>
public abstract class State(SportPlayer player, StateMachine stateMachine) : IState
{
    protected const string WrongData = "Wrong data fed.";
    protected const string DataMismatch = "Data type mismatch. Aborted!";

    private readonly List<(GameEvent Event, Action Listener)> _subscriptions = [];

    protected SportPlayer Player => player;
    protected Animator Animator => player.AnimatorComponent;
    protected bool IsPaused { get; private set; }

    /// <summary>Forgets everything, at the start of an act. No <see cref="Exit"/> comes before it.</summary>
    public virtual void ResetInternalStateData() => IsPaused = false;

    public void ReleaseState()
    {
        foreach (var (source, listener) in _subscriptions)
            source.Remove(listener);

        _subscriptions.Clear();
    }

    /// <summary>A record of the wrong class is logged, and the state keeps the values it had.</summary>
    public abstract void FeedCommandData(BasicCommandData? data);

    public abstract void Enter();

    public virtual void Exit() { }

    public virtual void UpdateDeltaTime(float deltaTime) { }

    public virtual void UpdateFixedDeltaTime(float fixedDeltaTime) { }

    public void UpdatePauseStatus(bool isPaused) => IsPaused = isPaused;

    /// <summary>Whether the end of an act may interrupt this state.</summary>
    public abstract bool CanInstantTransitionToCelebration();

    /// <summary>Listens until the body is released, whether or not this state is the current one.</summary>
    protected void Listen(GameEvent source, Action listener)
    {
        source.Add(listener);
        _subscriptions.Add((source, listener));
    }

    /// <summary>
    /// Lets the next command start. A state that never calls this holds its player until a forced command comes. Only the
    /// current state can finish: the late end of a clip that another command has cut short moves nothing on.
    /// </summary>
    protected void Finish()
    {
        if (stateMachine.GetCurrentState() == this)
            stateMachine.OnStateFinished.Raise();
    }

    protected static void LogError(string message) => CustomLogger.LogMessage(LogMessageType.Error, message);
}
