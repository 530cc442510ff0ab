/*
 * Runs a timed loop that asks NetworkReachability first and, after a loss, probes the test
 * addresses in turn before it believes the connection is back. Results pass through the Handle
 * methods, which set the state and raise OnConnectionStateChanged only when the state enters or
 * leaves Connected. The class listens to that event itself, to switch the panel and to start or
 * stop the hub's initialization. The loop and ForceCheck share _isChecking, which keeps their
 * probes from overlapping.
 */
namespace Oskra.TorvekSDK.Runtime._Torvek;

/// <summary>
/// Watches the connection for the whole run and shows a panel while it is lost. Losing it during the SDK's start-up stops that,
/// and getting it back starts it over.
/// </summary>
public sealed class TorvekInternetAvailabilityController(INetwork network, NetworkReachability reachability, InternetGateSettings settings)
    : Component
{
    private const float StartUpCheckInterval = 2;
    private const float SettleSeconds = 1;
    private const float SlowedTimeScale = 0.1f;

    /// <summary>
    /// Starts as Connected, the enum's zero value, so a loss found at start counts as a change and
    /// raises the event.
    /// </summary>
    private ConnectionState _currentState;
    private int _failureCount;
    private int _currentUrlIndex;
    private Routine? _connectionCheckCoroutine;
    /// <summary>
    /// True only while a probe is under way; the plain reachability test does not set it.
    /// </summary>
    private bool _isChecking;

    public enum ConnectionState
    {
        Connected,
        Disconnected,
        Reconnecting,
    }

    public required Node LostPanel { get; init; }

    public required BasicButton TryAgainButton { get; init; }

    /// <summary>Covers the game behind the panel. The loading screen is not covered.</summary>
    public Node? Bg { get; init; }

    public bool IsDebug { get; init; }
    public bool PauseGame { get; init; }
    public float NormalCheckInterval { get; init; } = 5;
    public float FailureCheckInterval { get; init; } = 3;
    public float ReconnectCheckInterval { get; init; } = 3;
    public int MaxFailureCount { get; init; } = 3;
    public int TimeoutSeconds { get; init; } = 5;

    /// <summary>Raised with whether there is a connection now.</summary>
    public GameEvent<bool> OnConnectionStateChanged { get; } = new();

    public bool IsConnected => _currentState == ConnectionState.Connected;

    public ConnectionState GetConnectionState() => _currentState;

    /// <summary>
    /// While the loop runs, this adds one check beside it at once. Without a running loop it starts
    /// one, whose first check comes only after an interval.
    /// </summary>
    public void ForceCheck()
    {
        if (_isChecking)
            return;

        if (_connectionCheckCoroutine is { IsRunning: true })
            Run(PerformConnectionCheck);
        else
            StartMainConnectionLoop();
    }

    protected override void OnCreated()
    {
        LostPanel.SetInactive();
        OnConnectionStateChanged.Add(ControlConnectionStateChanges);
        TryAgainButton.AddListener(ForceCheck);
        GameEngine.Current.BackgroundChanged.Add(OnApplicationPause);
    }

    protected override void OnFirstActive()
    {
        // Shows a missing network at once, without waiting for the settle second and the loop's
        // first interval.
        if (!reachability.IsReachable)
            HandleConnectionLost();
        Run(SettleAndStartLoop);
    }

    protected override void OnDestroyed()
    {
        OnConnectionStateChanged.Remove(ControlConnectionStateChanges);
        TryAgainButton.RemoveListener(ForceCheck);
        GameEngine.Current.BackgroundChanged.Remove(OnApplicationPause);
    }

    private static bool IsTorvekInitialized() => Torvek.Instance.Initialized;

    /// <summary>
    /// Both directions stop the routines, and only the return to the foreground starts a new loop.
    /// The flag is cleared by hand so that a probe cut off midway cannot block the checks that
    /// follow.
    /// </summary>
    private void OnApplicationPause(bool isPaused)
    {
        StopRoutines();
        _isChecking = false;
        if (!isPaused)
            Run(SettleAndStartLoop);
    }

    private async Task SettleAndStartLoop(CancellationToken cancellation)
    {
        await Wait.Seconds(SettleSeconds, cancellation);
        StartMainConnectionLoop();
    }

    private void StartMainConnectionLoop()
    {
        // Stopping the former loop first keeps a single one running, whoever calls this.
        _connectionCheckCoroutine?.Stop();
        _connectionCheckCoroutine = Run(async cancellation =>
        {
            while (true)
            {
                // Read afresh in each round, so a new state changes the pace from the next wait
                // on.
                var interval = GetCheckInterval();
                LogDebug($"Next check interval: {interval}s");
                await Wait.RealSeconds(interval, cancellation);
                // Skips this round if a probe begun by ForceCheck has not finished.
                if (!_isChecking)
                    await PerformConnectionCheck(cancellation);
            }
        });
    }

    /// <summary>
    /// Until the hub is initialized the start-up interval applies, whatever the state.
    /// </summary>
    private float GetCheckInterval() => !IsTorvekInitialized() ? StartUpCheckInterval : _currentState switch
    {
        ConnectionState.Reconnecting => ReconnectCheckInterval,
        ConnectionState.Disconnected => FailureCheckInterval,
        _ => NormalCheckInterval,
    };

    /// <summary>
    /// While connected with no failures counted, a reachable network ends the check without a web
    /// request. Probes are sent only to confirm a recovery, and an unreachable network counts as
    /// lost without one.
    /// </summary>
    private async Task PerformConnectionCheck(CancellationToken cancellation)
    {
        if (!reachability.IsReachable)
            HandleConnectionLost();
        else if (!IsConnected || _failureCount > 0)
            await CheckInternetConnectionCoroutine(cancellation);
    }

    private async Task CheckInternetConnectionCoroutine(CancellationToken cancellation)
    {
        _isChecking = true;
        try
        {
            // With no test addresses, reachability alone counts as success. The test on the count
            // must come first, because Probe indexes the list and divides by its count.
            if (settings.TestUrls.Count == 0 || await Probe(cancellation))
                HandleConnectionSuccess();
            else
                HandleConnectionFailure();
        }
        finally
        {
            // Runs on cancellation or an exception too; otherwise the flag would hold back all
            // later checks.
            _isChecking = false;
        }
    }

    private async Task<bool> Probe(CancellationToken cancellation)
    {
        var address = settings.TestUrls[_currentUrlIndex];
        // Moves on before the request is sent, so a failing address is not tried twice running
        // unless it is the only one. Three addresses give 0, 1, 2, 0.
        _currentUrlIndex = (_currentUrlIndex + 1) % settings.TestUrls.Count;
        LogDebug($"Testing URL: {address}");

        var call = new WebCall(HttpMethod.Head, new(address))
        {
            Headers = [("Cache-Control", "no-cache"), ("User-Agent", settings.UserAgent)],
            TimeoutSeconds = TimeoutSeconds,
        };
        var reply = await network.Send(call, cancellation);
        LogDebug($"URL result: {reply.Error ?? "Success"}, Response Code: {reply.Status}");
        // Only a 2xx status counts; a reply of 404 or 500 is a failure even though a server
        // answered.
        return reply.Status is >= 200 and <= 299;
    }

    private void HandleConnectionSuccess()
    {
        var wasDisconnected = !IsConnected;
        LogDebug($"Connection SUCCESS. Was disconnected before? {wasDisconnected}");
        (_currentState, _failureCount) = (ConnectionState.Connected, 0);
        if (wasDisconnected)
            OnConnectionStateChanged.Raise(true);
    }

    /// <summary>
    /// The count goes up inside the log message, which is built even with IsDebug off, so removing
    /// that line would stop the counting. After a loss the count already stands at the default
    /// maximum of 3: a failed probe makes it 4, and HandleConnectionLost puts it back to 3 without
    /// raising the event again.
    /// </summary>
    private void HandleConnectionFailure()
    {
        LogDebug($"Connection FAILURE. Failure count: {++_failureCount}");
        if (_failureCount < MaxFailureCount)
            _currentState = ConnectionState.Reconnecting;
        else
            HandleConnectionLost();
    }

    private void HandleConnectionLost()
    {
        var wasConnected = IsConnected;
        LogDebug($"Connection LOST. Was connected before? {wasConnected}");
        (_currentState, _failureCount) = (ConnectionState.Disconnected, MaxFailureCount);
        // Raised after the state is written, so listeners that read IsConnected see the new value.
        if (wasConnected)
            OnConnectionStateChanged.Raise(false);
    }

    // The hub ignores both calls once its start-up is over, and logs the failures of its own steps.
    private void ControlConnectionStateChanges(bool hasInternetConnection)
    {
        SetPanelActive(!hasInternetConnection);
        if (hasInternetConnection)
            Torvek.Instance.StartInitialization();
        else
            Torvek.Instance.StopInitialization();
    }

    private void SetPanelActive(bool isActive)
    {
        if (isActive)
            Bg?.Active = IsTorvekInitialized();
        LostPanel.Active = isActive;
        // Game time changes only if PauseGame is set and start-up is over. Recovery writes 1, not
        // the scale from before the loss.
        if (PauseGame && IsTorvekInitialized())
            Time.Scale = isActive ? SlowedTimeScale : 1;
    }

    private void LogDebug(string message)
    {
        if (IsDebug)
            Log.Info($"[TorvekInternet].{message}");
    }
}
