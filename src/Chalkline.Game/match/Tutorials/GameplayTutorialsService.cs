/// <summary>
/// Shows the tutorials of the first levels over the paused court. At every aiming frame it looks the throw up in the tutorial
/// table and launches one widget for each row it finds; the widgets go when the ball is thrown, when the act starts over and
/// when the scene is left. Widgets are pooled by their class.
/// </summary>
public sealed class GameplayTutorialsService(
    ILifetimeScope container,
    GameCameraService gameCameraService,
    GameplayStateService gameplayStateService,
    GameTutorialsUIParentPanel tutorialsUIPanel,
    GameplayTutorialsCollection tutorialsCollection,
    GameplayTutorialsDummiesService gameplayDummiesService,
    GameplayTutorialsScoresWidgetsService gameplayTutorialsScoresWidgetsService)
{
    /// <summary>
    /// Widgets launched and not yet released. A widget is either here or in its pool queue, and
    /// ReleaseSingleTutorial moves it from one to the other.
    /// </summary>
    private readonly List<BasicTutorialWidget> _activeTutorialWidgets = [];
    /// <summary>
    /// Idle widgets by concrete class. Prewarming, showing and releasing each work out the key in
    /// their own way, and the three must agree or a released widget is not found again.
    /// </summary>
    private readonly Dictionary<Type, Queue<BasicTutorialWidget>> _tutorialWidgetPool = [];
    /// <summary>
    /// Keyed like the pool. A class without an entry is logged and skipped at show time, so a new
    /// widget class needs a line in Initialize too.
    /// </summary>
    private readonly Dictionary<Type, Action<BasicTutorialWidget, BasicTutorialData, Canvas, Camera>> _initializers = [];

    /// <summary>The throw was launched.</summary>
    public GameEvent OnGameResumeTutorialsSignal { get; } = new();

    /// <summary>The act starts over, or the scene is left.</summary>
    public GameEvent OnGameRestartTutorialsSignal { get; } = new();

    /// <summary>A tutorial completed the act by itself, and the act ends as scored, without points.</summary>
    public GameEvent OnGameForceCompleteFromTutorial { get; } = new();

    public IReadOnlyList<BasicTutorialWidget> ActiveTutorialWidgets => _activeTutorialWidgets;

    public bool IsTutorialsProcessing() => _activeTutorialWidgets.Count > 0;

    public void Initialize()
    {
        RegisterInitializer<TutorialWidgetDrawFromTo>();
        RegisterInitializer<TutorialWidgetBouncePass>();
        RegisterInitializer<TutorialWidgetThrowThroughCircle>();
        RegisterInitializer<TutorialWidgetDrawDunkTrajectory>();
        RegisterInitializer<TutorialWidgetDrawFromPlayerToPlayer>();
        RegisterInitializer<TutorialWidgetHighPass>();

        foreach (var pair in tutorialsCollection.TutorialPrefabs)
        {
            var queue = QueueOf(pair.WidgetClass);
            // A configured size of 0 still gives one widget, and a size of 3 gives three.
            for (var i = 0; i < Math.Max(1, pair.InitialPoolSize); i++)
            {
                // A template that yields no widget ends the filling for this class only; the next
                // pair is still tried.
                if (Create(pair.BasicTutorialWidget) is not { } widget)
                    break;

                // Lets the widget hide its path and canvas, so that it does not show while it
                // waits in the queue.
                widget.OnPrecreated();
                queue.Enqueue(widget);
            }
        }

        gameplayDummiesService.EnsureContainerCreated();
        gameplayDummiesService.PrewarmPool();
        gameplayTutorialsScoresWidgetsService.EnsureContainerCreated();
        gameplayTutorialsScoresWidgetsService.PrewarmPool();
    }

    public void Restart()
    {
        // The rings go back before the widgets are released. A second return of the same ring does
        // no harm, because the ring pool skips a ring it already holds.
        gameplayDummiesService.ReleaseAllDummiesToPool();
        gameplayTutorialsScoresWidgetsService.Restart();
        ReleaseAllTutorials();
    }

    /// <summary>The widgets give back what they hold before the pools that it came from go.</summary>
    public void Release()
    {
        ReleaseAllTutorials();
        gameplayDummiesService.ReleasePool();
        gameplayDummiesService.ReleaseContainer();
        gameplayTutorialsScoresWidgetsService.ReleasePool();
        gameplayTutorialsScoresWidgetsService.ReleaseContainer();
        // The active widgets were queued again by ReleaseAllTutorials above, so this loop destroys
        // them along with the idle ones.
        foreach (var queue in _tutorialWidgetPool.Values)
        {
            while (queue.TryDequeue(out var widget))
                widget.Node.Destroy();
        }

        _tutorialWidgetPool.Clear();
        _initializers.Clear();
    }

    public void TryToSpawnDummies(string levelID, int actIndex) => gameplayDummiesService.TryToSpawnDummies(levelID, actIndex);

    public void TryToShowTutorialOnGamePause(string levelID, SpecificThrowData throwData)
    {
        var rows = GameplayTutorialsFactory.TryToPickTutorialDataList(levelID, throwData);
        // A throw without rows leaves the camera rotation as it is.
        if (rows.Count == 0)
            return;

        var camera = gameCameraService.GetCamera();
        var canvas = tutorialsUIPanel.GetTutorialsCanvas();
        foreach (var row in rows)
        {
            if (tutorialsCollection.GetTargetTutorialWidget(row.TutorialType) is not { } template)
                continue;

            // The pool key is the template's declared return type, so a template must declare its
            // concrete widget class. One that declares the base class would find no initializer.
            var widgetClass = template.Method.ReturnType;
            var queue = QueueOf(widgetClass);
            // Checked before a widget is dequeued, so a class without an initializer takes nothing
            // out of the pool.
            if (!_initializers.TryGetValue(widgetClass, out var initialize))
            {
                CustomLogger.LogMessage(LogMessageType.Error, "ERROR! No initializer registered for widget type: " + widgetClass.Name);
                continue;
            }

            // An idle widget is used first. With one pooled widget and two rows of its class, the
            // second row creates another, which joins the queue on release, and the pool then
            // holds two.
            if ((queue.TryDequeue(out var idle) ? idle : Create(template)) is not { } widget)
            {
                CustomLogger.LogMessage(LogMessageType.Error, "FAILED CREATE TUTORIAL");
                continue;
            }

            // Set-up comes before Launch, because a path widget shows itself only once it has
            // accepted its row. The events are cleared before each handler is added, so a reused
            // widget calls it once per raise.
            initialize(widget, row, canvas, camera);
            widget.OnCustomFinishEventTriggered.Clear();
            widget.OnCustomFinishEventTriggered.Add(DetectForceLevelActionComplete);
            widget.OnNeedToReleaseSignal.Clear();
            widget.OnNeedToReleaseSignal.Add(ReleaseSingleTutorial);
            widget.Launch();
            _activeTutorialWidgets.Add(widget);
        }

        // Tests the active list and not the rows, since every row may have been skipped.
        if (IsTutorialsProcessing())
            gameplayStateService.UpdateCameraRotationStatus(false);
    }

    public void TryToFinishTutorialOnResume()
    {
        // Path widgets answer this by asking for their release, unless they override what a
        // launched throw does. The camera may rotate again either way.
        OnGameResumeTutorialsSignal.Raise();
        gameplayStateService.UpdateCameraRotationStatus(true);
    }

    public void TryToFinishTutorialOnRestart() => OnGameRestartTutorialsSignal.Raise();

    public void ReleaseSingleTutorial(BasicTutorialWidget? widget)
    {
        // A widget that is not active is ignored, so asking twice cannot put it in the queue
        // twice.
        if (widget is null || !_activeTutorialWidgets.Contains(widget))
            return;

        // Handlers go first, so nothing the widget raises while it is being released comes back to
        // this service.
        widget.OnCustomFinishEventTriggered.Clear();
        widget.OnNeedToReleaseSignal.Clear();
        widget.ReleaseTutorial();
        widget.Hide();
        _activeTutorialWidgets.Remove(widget);
        QueueOf(widget.GetType()).Enqueue(widget);
        // With two widgets up, releasing the first keeps the camera still and releasing the second
        // frees it.
        if (!IsTutorialsProcessing())
            gameplayStateService.UpdateCameraRotationStatus(true);
    }

    private void ReleaseAllTutorials()
    {
        // Subscribed widgets release themselves through this signal; the loop then takes whatever
        // is left.
        OnGameRestartTutorialsSignal.Raise();
        // Runs from the end, because each release removes its entry from the list.
        for (var i = _activeTutorialWidgets.Count - 1; i >= 0; i--)
            ReleaseSingleTutorial(_activeTutorialWidgets[i]);
        _activeTutorialWidgets.Clear();
    }

    private void DetectForceLevelActionComplete() => OnGameForceCompleteFromTutorial.Raise();

    private void RegisterInitializer<TWidget>() where TWidget : BasicTutorialWidget =>
        _initializers[typeof(TWidget)] = (widget, row, canvas, camera) =>
        {
            if (widget is not TWidget)
            {
                CustomLogger.LogMessage(LogMessageType.Error, "ERROR! Type error!");
                return;
            }

            widget.Initialize(canvas, camera, row);
        };

    /// <summary>
    /// Makes the queue at first use, so callers never have to deal with a missing class.
    /// </summary>
    private Queue<BasicTutorialWidget> QueueOf(Type widgetClass)
    {
        if (!_tutorialWidgetPool.TryGetValue(widgetClass, out var queue))
            _tutorialWidgetPool[widgetClass] = queue = [];
        return queue;
    }

    private BasicTutorialWidget? Create(Delegate template)
    {
        // Gives null when the template's result is not a tutorial widget; the callers decide
        // whether to stop or to log it.
        if (container.Inject(template) is not BasicTutorialWidget widget)
            return null;

        tutorialsUIPanel.GetTutorialsContainer().Add(widget.Node);
        return widget;
    }
}
