/// <summary>The templates of the overlay tutorials, and the processors that decide when each may start, in order.</summary>
public sealed class MainMenuSceneTutorialsCollection(
    IReadOnlyList<(MainMenuSceneTutorialType Type, Delegate Template)> mainMenuSceneTutorials, IReadOnlyList<Type> processors)
{
    public IReadOnlyList<(MainMenuSceneTutorialType Type, Delegate Template)> MainMenuSceneTutorials => mainMenuSceneTutorials;

    public IReadOnlyList<Type> Processors => processors;
}

/// <summary>Where the overlays are drawn, over the menu and under its pop-ups.</summary>
public sealed class MainMenuSceneTutorialsContainer : Component
{
    public required Canvas TutorialsHolderCanvas { private get; init; }
    public required Element TutorialsParent { private get; init; }

    public Element RequestTutorialsParent() => TutorialsParent;

    public Canvas RequestTutorialsCanvas() => TutorialsHolderCanvas;
}

/// <summary>An overlay tutorial of the menu. It finishes itself when its target is tapped.</summary>
public abstract class MainMenuSceneTutorial : Component
{
    public GameEvent OnTutorialFinished { get; } = new();

    /// <summary>Whether the preparation found what to point at.</summary>
    public bool HasTarget { get; protected set; }

    public abstract void PrepareTutorial();

    public abstract void StartTutorial();

    public abstract void FinishTutorial();

    public abstract MainMenuSceneTutorialType GetTutorialType();
}
