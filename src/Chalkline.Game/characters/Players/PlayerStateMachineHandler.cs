/// <summary>One player's command queue. It runs each command's state until that reports done, then the next.</summary>
public sealed class PlayerStateMachineHandler : Component
{
    private const string QueueRanOut = "NONE";

    private readonly StateMachine _stateMachine = new();
    /// <summary>
    /// Finished commands stay in the list and only the index moves past them. ClearQueue alone
    /// empties it.
    /// </summary>
    private readonly List<BasicComandDataPair> _commands = [];
    /// <summary>
    /// One state object for each command type, used again for each command of that type, which is
    /// why data is fed in before every launch. Empty until Initialize.
    /// </summary>
    private OrderedDictionary<BasicCommandType, State> _commandTypeToStateCache = [];
    /// <summary>
    /// The running command, or the next to launch when none is running. It equals the count once
    /// the queue has run out.
    /// </summary>
    private int _currentCommandIndex;
    private bool _isCommandsInProgress;

    /// <summary>Carries the name of the launched command's type, or "NONE" when the queue has run out.</summary>
    public GameEvent<string> OnNewStateLaunched { get; } = new();

    public State? CurrentState => _stateMachine.GetCurrentState() as State;

    /// <summary>
    /// The states must be registered first, because PrepareFresh looks up the idle state by key and
    /// would throw on an empty cache.
    /// </summary>
    public void Initialize(SportPlayer thisPlayer)
    {
        RegisterStates(thisPlayer);
        PrepareFresh();
        ConnectSignals();
    }

    /// <summary>Empties the queue and stands the player up. This idle alone does not keep him busy.</summary>
    public void PrepareFresh()
    {
        ClearQueue();
        _stateMachine.ResetFresh();
        ResetStates();
        var idle = _commandTypeToStateCache[BasicCommandType.Idle];
        idle.FeedCommandData(new IdleCommandData(IdleAnimationType.Default));
        // Changed directly, not through ExecuteCommand, so the in-progress flag stays false, no
        // name is raised, and the first real command can launch at once.
        _stateMachine.ChangeState(idle);
    }

    public void Release()
    {
        ReleaseStates();
        RemoveSignals();
    }

    /// <summary>Queues a command without launching it. A forced one empties the queue first.</summary>
    public void AssignCommand(BasicComandDataPair commandData)
    {
        // Missing data counts as not forced. Clearing also drops the in-progress flag, which lets
        // the next ExecuteCommand replace a running state. With the first of three commands
        // running, a forced one leaves a count of 1 and index 0, while a plain one would wait as
        // the fourth.
        if (commandData.customClass is { Force: true })
            ClearQueue();

        _commands.Add(commandData);
    }

    /// <summary>Launches the next command, unless one is still running.</summary>
    public void ExecuteCommand()
    {
        if (_isCommandsInProgress || _currentCommandIndex >= _commands.Count)
            return;

        var (type, data) = _commands[_currentCommandIndex];
        if (!_commandTypeToStateCache.TryGetValue(type, out var state))
        {
            CustomLogger.LogMessage(LogMessageType.Error, $"Error! Can not find state-handler for command: {type}");
            return;
        }

        // The flag and the event come before the state change, because a state may finish inside
        // ChangeState. TryToMoveToNextState would then clear the flag, and setting it afterwards
        // would block the queue; the names would also be raised out of order.
        _isCommandsInProgress = true;
        OnNewStateLaunched.Raise(type.ToString());
        state.FeedCommandData(data);
        _stateMachine.ChangeState(state);
    }

    /// <summary>
    /// Cuts short a successful catch and nothing else. The idle is forced, so commands still
    /// waiting behind the catch are dropped too.
    /// </summary>
    public void TryToInterruptCatchAnimation()
    {
        if (CurrentState is not SportPlayerStatePassAcceptSuccess)
            return;

        AssignCommand(new(BasicCommandType.Idle, new IdleCommandData(IdleAnimationType.Default) { Force = true }));
        ExecuteCommand();
    }

    /// <summary>
    /// Asks the registered dunk state, not the current one, so the answer does not depend on what
    /// the player is doing. False before Initialize.
    /// </summary>
    public bool CanPickDunkAnimation() =>
        _commandTypeToStateCache.GetValueOrDefault(BasicCommandType.Dunk) is SportPlayerStateDunk dunk && dunk.CanPickDunkAnimation();

    public bool CanInstantTransitionToCelebration() => CurrentState?.CanInstantTransitionToCelebration() ?? false;

    public bool IsThrowForDunk()
    {
        if (CurrentState is SportPlayerStateThrow throwState)
            return throwState.CanShowDunkStartMessage();

        CustomLogger.LogMessage(LogMessageType.Log, "Not throw state!");
        return false;
    }

    public void UpdatePauseStatus(bool isPaused) => _stateMachine.UpdatePauseStatus(isPaused);

    /// <summary>
    /// A new command type needs an entry here, or ExecuteCommand logs an error and launches
    /// nothing. The states share one machine, and resetting and releasing walk these values.
    /// </summary>
    private void RegisterStates(SportPlayer player) => _commandTypeToStateCache = new()
    {
        [BasicCommandType.Idle] = new SportPlayerStateIdleNoBall(player, _stateMachine),
        [BasicCommandType.Jump] = new SportPlayerStateJump(player, _stateMachine),
        [BasicCommandType.FakeRun] = new SportPlayerStateFakeRunRight(player, _stateMachine),
        [BasicCommandType.PrepareForThrow] = new SportPlayerStatePrepareForThrow(player, _stateMachine),
        [BasicCommandType.BallThrow] = new SportPlayerStateThrow(player, _stateMachine),
        [BasicCommandType.PassAcceptFail] = new SportPlayerStatePassAcceptFail(player, _stateMachine),
        [BasicCommandType.PassAcceptSuccess] = new SportPlayerStatePassAcceptSuccess(player, _stateMachine),
        [BasicCommandType.BlockFail] = new SportPlayerStateBlockFail(player, _stateMachine),
        [BasicCommandType.WinCelebration] = new SportPlayerStateWinCelebration(player, _stateMachine),
        [BasicCommandType.Dunk] = new SportPlayerStateDunk(player, _stateMachine),
        [BasicCommandType.RotateToTarget] = new SportPlayerStateRotateToTarget(player, _stateMachine),
        [BasicCommandType.RunToTarget] = new SportPlayerStateMovement(player, _stateMachine),
        [BasicCommandType.RunWithBall] = new SportPlayerStateRunWithBall(player, _stateMachine),
        [BasicCommandType.SplineMovementNoBall] = new SportPlayerStateMovementSpline(player, _stateMachine),
        [BasicCommandType.SplineMovementWithBall] = new SportPlayerStateMovementWithBallSpline(player, _stateMachine),
        [BasicCommandType.AskForJumpPass] = new SportPlayerStateAskForJumpPass(player, _stateMachine),
        [BasicCommandType.JumpPassCatch] = new SportPlayerStateJumpPassAcceptSuccess(player, _stateMachine),
    };

    private void ConnectSignals()
    {
        _stateMachine.OnStateFinished.Add(TryToMoveToNextState);
        CustomTimeSerivice.OnDeltaTimeTick.Add(UpdateDeltaTime);
        CustomTimeSerivice.OnFixedDeltaTimeTick.Add(UpdateFixedDeltaTime);
    }

    /// <summary>
    /// Must mirror ConnectSignals line for line, or a released player goes on receiving ticks.
    /// </summary>
    private void RemoveSignals()
    {
        _stateMachine.OnStateFinished.Remove(TryToMoveToNextState);
        CustomTimeSerivice.OnDeltaTimeTick.Remove(UpdateDeltaTime);
        CustomTimeSerivice.OnFixedDeltaTimeTick.Remove(UpdateFixedDeltaTime);
    }

    private void ResetStates()
    {
        foreach (var state in _commandTypeToStateCache.Values)
            state.ResetInternalStateData();
    }

    private void ReleaseStates()
    {
        foreach (var state in _commandTypeToStateCache.Values)
            state.ReleaseState();
    }

    private void UpdateDeltaTime(EventArgsCustomTime tick) => _stateMachine.UpdateDeltaTime(tick.Deltatime);

    private void UpdateFixedDeltaTime(EventArgsFixedDeltaTime tick) => _stateMachine.UpdateFixedTime(tick.FixedDeltaTime);

    // When the queue has run out the finished state stays current, and with it the player's pose.
    private void TryToMoveToNextState()
    {
        // Cleared first, since ExecuteCommand returns at once while it is set. With two commands,
        // the first finish moves the index to 1 and launches the second; the next moves it to 2
        // and raises "NONE". A command added then lands at index 2 and waits for ExecuteCommand.
        _isCommandsInProgress = false;
        if (++_currentCommandIndex < _commands.Count)
            ExecuteCommand();
        else
            OnNewStateLaunched.Raise(QueueRanOut);
    }

    /// <summary>
    /// The three are reset together. An old index of 2 over a new list of one command would make
    /// ExecuteCommand think the queue had run out.
    /// </summary>
    private void ClearQueue()
    {
        _commands.Clear();
        _currentCommandIndex = 0;
        _isCommandsInProgress = false;
    }
}
