/// <summary>A kind of tutorial, the template of the widget that draws it, and how many of those are made ahead of need.</summary>
/// <param name="BasicTutorialWidget">Its parameters are injected, as for any template.</param>
public sealed record TutorialTypeToPrefabPair(TutorialType TutorialType, Delegate BasicTutorialWidget, int InitialPoolSize = 1)
{
    /// <summary>The class of the widget that the template makes.</summary>
    public Type WidgetClass => BasicTutorialWidget.Method.ReturnType;
}

/// <summary>Which widget draws each kind of tutorial.</summary>
public sealed class GameplayTutorialsCollection(IReadOnlyList<TutorialTypeToPrefabPair> tutorialPrefabs)
{
    public IReadOnlyList<TutorialTypeToPrefabPair> TutorialPrefabs => tutorialPrefabs;

    public static GameplayTutorialsCollection Default { get; } = new(
    [
        new(TutorialType.CircleScore, TutorialWidgetTemplate.BuildThrowThroughCircle),
        new(TutorialType.HoopScore, TutorialWidgetTemplate.BuildDrawFromTo),
        new(TutorialType.Pass, TutorialWidgetTemplate.BuildDrawFromPlayerToPlayer),
        new(TutorialType.Dunk, TutorialWidgetTemplate.BuildDrawDunkTrajectory),
        new(TutorialType.BouncePass, TutorialWidgetTemplate.BuildBouncePass),
        new(TutorialType.HighPass, TutorialWidgetTemplate.BuildHighPass),
    ]);

    public Delegate? GetTargetTutorialWidget(TutorialType type) => tutorialPrefabs.FirstOrDefault(pair => pair.TutorialType == type)?.BasicTutorialWidget;
}
