/// <summary>The overlay tutorials of the main menu.</summary>
public enum MainMenuSceneTutorialType
{
    /// <summary>
    /// No template is registered under this value, so a processor that returned it would end the
    /// launch with an error log.
    /// </summary>
    None,
    ShowCelebritiesPanel,
    ShowCelebritiesLevel,
}

/// <summary>Says when one overlay tutorial may start.</summary>
public abstract class TutorialProcessor
{
    /// <summary>
    /// The key that ties processor, template and widget together: a launch looks the template up by
    /// it, and a finish uses it to find this processor again.
    /// </summary>
    public abstract MainMenuSceneTutorialType RequestTutorialType();

    public abstract string RequestTutorialID();

    public abstract bool CanStartTutorial();
}

/// <summary>
/// Guides the player through the menu, each step once per installation: the first level's card opens by itself, and later
/// overlays point at the celebrities' tab and at their first open level. It is asked one frame after either map's tab shows.
/// </summary>
public sealed class MainMenuSceneTutorialsController(
    CareerWorldBuilder worldBuilder,
    TutorialsProgressionService tutorialsService,
    MainMenuSceneTutorialsContainer tutorialsContainer,
    MainMenuSceneTutorialsCollection tutorialsCollection,
    ILifetimeScope container)
{
    /// <summary>
    /// Kept in the collection's order, which is their priority: the first one that is unfinished
    /// and able to start wins.
    /// </summary>
    private readonly List<TutorialProcessor> _tutorialProcessors = [];
    private readonly Dictionary<MainMenuSceneTutorialType, Delegate> _tutorialsCache = [];
    private MainMenuSceneTutorial? _currentTutorial;

    public MainMenuSceneTutorial? CurrentTutorial => _currentTutorial;

    /// <summary>
    /// Must run before overlays can launch, since both caches start empty. A repeated call rebuilds
    /// them; where two templates share a type, TryAdd keeps the first.
    /// </summary>
    public void Initialize()
    {
        _currentTutorial = null;
        _tutorialProcessors.Clear();
        foreach (var processor in tutorialsCollection.Processors)
            _tutorialProcessors.Add((TutorialProcessor)container.Resolve(processor));
        _tutorialsCache.Clear();
        foreach (var (type, template) in tutorialsCollection.MainMenuSceneTutorials)
            _tutorialsCache.TryAdd(type, template);
    }

    public void TryToLaunchTutorials()
    {
        // Comes before the blocking check, and success ends the call, so no overlay is launched in
        // the same call that opens the card.
        if (TryToLaunchIntroPopUpOpen())
            return;

        if (_currentTutorial is not null)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Skip tutorial show. Other is blocking");
            return;
        }

        // The stored record is checked first, so a finished tutorial is not asked whether it can
        // start. If the winner's template is missing the call ends; later candidates are not tried
        // in its place.
        var processor = _tutorialProcessors.FirstOrDefault(candidate =>
            !tutorialsService.IsTutorialFinished(candidate.RequestTutorialID()) && candidate.CanStartTutorial());
        if (processor is null)
        {
            CustomLogger.LogMessage(LogMessageType.Log, "Can not start any tutorial.");
            return;
        }

        if (!_tutorialsCache.TryGetValue(processor.RequestTutorialType(), out var template))
        {
            CustomLogger.LogMessage(LogMessageType.Error, $"No tutorial template for type: {processor.RequestTutorialType()}");
            return;
        }

        if (container.Inject(template) is not MainMenuSceneTutorial widget)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Tutorial widget data missing.");
            return;
        }

        tutorialsContainer.RequestTutorialsParent().Add(widget.Node);
        CustomLogger.LogMessage(LogMessageType.Log, $"Launch tutorial ID: {processor.RequestTutorialID()}");
        _currentTutorial = widget;
        // Both the current widget and this handler are set before the preparation, because
        // DetectTutorialFinished does nothing for a finish that arrives without a current widget.
        widget.OnTutorialFinished.Add(DetectTutorialFinished);
        widget.PrepareTutorial();
        if (!widget.HasTarget)
        {
            // Nothing to point at: an overlay would only cover the menu. It is offered again on a later visit.
            widget.OnTutorialFinished.Clear();
            widget.Node.Destroy();
            // Left set, it would make the blocking check refuse later overlays.
            _currentTutorial = null;
            return;
        }

        widget.StartTutorial();
    }

    public bool TryToLaunchIntroPopUpOpen()
    {
        // With no unlocked level widget the step stays unmarked and the result is false, so the
        // overlays get their turn now and the step is tried again on the next call.
        if (tutorialsService.IsTutorialFinished(TutorialsIDataBase.MMT_SHOW_FIRST_LEVEL_TUTORIAL)
            || worldBuilder.GetTopUnlockedLevelWidget() is not { } widget)
            return false;

        widget.DetectClickEvent();
        tutorialsService.MarkTutorialAsCompleted(TutorialsIDataBase.MMT_SHOW_FIRST_LEVEL_TUTORIAL);
        return true;
    }

    public void DetectTutorialFinished()
    {
        CustomLogger.LogMessage(LogMessageType.Log, "Detect tutorial finished.");
        if (_currentTutorial is not { } widget)
            return;

        // The stored id belongs to the processor, so it is found through the widget's type.
        // Without a match nothing is marked, yet the overlay is still removed.
        if (_tutorialProcessors.FirstOrDefault(processor => processor.RequestTutorialType() == widget.GetTutorialType()) is { } finished)
            tutorialsService.MarkTutorialAsCompleted(finished.RequestTutorialID());
        widget.OnTutorialFinished.Clear();
        widget.Node.Destroy();
        _currentTutorial = null;
    }
}
