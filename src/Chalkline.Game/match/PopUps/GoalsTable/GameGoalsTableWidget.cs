/// <summary>A level's goals, one to a row. Rows without a goal are hidden and take no room.</summary>
public sealed class GameGoalsTableWidget(IReadOnlyList<GameGoalTaskWidget> gameGoalWidgets) : Component
{
    /// <summary>
    /// Multiplied by a row's place among the shown rows: the third shown row starts at 0.2 seconds.
    /// </summary>
    private const float SecondsBetweenRows = 0.1f;

    /// <summary>The star of a met goal is being stamped.</summary>
    public GameEvent OnGoalPinged { get; } = new();

    /// <summary>
    /// The cast holds only while the widget is attached to an Element, as GoalsTableTemplate does
    /// with its Column.
    /// </summary>
    public Element Element => (Element)Node;

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the rows that Fill last switched on.
    /// </summary>
    private IEnumerable<GameGoalTaskWidget> ShownRows => gameGoalWidgets.Where(row => row.Node.Active);

    /// <summary>More goals than there are rows is an error, and leaves the table as it was.</summary>
    public void Initialize(IReadOnlyList<IGameGoalProcessor?>? goals, bool fillStarsInstant)
    {
        if (goals is null)
            LogError("One or both input lists are null.");
        else if (goals.Count > gameGoalWidgets.Count)
            LogError($"Not enough widgets to display all goals. Required: {goals.Count}, Available: {gameGoalWidgets.Count}");
        else
            Fill(goals.Select(ResultOf), fillStarsInstant);
    }

    /// <summary>Lists the goals of a level that has not been started.</summary>
    public void InitializeGoalsWidgetsPreview(IReadOnlyList<string?>? descriptions, bool fillStarsInstant)
    {
        // A null or empty description becomes a null goal, which hides its row. The others count
        // as unmet, so their stars stay empty whatever fillStarsInstant says.
        if (descriptions is null)
            LogError("One or both preview input lists are null.");
        else if (descriptions.Count > gameGoalWidgets.Count)
            LogError($"Not enough widgets for preview. Required: {descriptions.Count}, Available: {gameGoalWidgets.Count}");
        else
            Fill(descriptions.Select(text => string.IsNullOrEmpty(text) ? null : new GoalResultData(text, false)), fillStarsInstant);
    }

    public void ClearAllWidgets()
    {
        foreach (var row in gameGoalWidgets)
        {
            row.SetClearData();
            row.SetInactive();
        }
    }

    public void ConnectSignals()
    {
        foreach (var row in gameGoalWidgets)
            row.ConnectSignals();
    }

    public void RemoveSignals()
    {
        foreach (var row in gameGoalWidgets)
            row.RemoveSignals();
    }

    /// <summary>
    /// Goes through the rows one after another, raising the event just before each stamp. Unmet
    /// goals return at once, so two met goals out of three take about 0.4 seconds.
    /// </summary>
    public async Task AnimateCompletedGoals(CancellationToken cancellation = default)
    {
        foreach (var row in ShownRows)
        {
            if (row.IsCompleted)
                OnGoalPinged.Raise();
            await row.AnimateWidgetPing(cancellation);
        }
    }

    /// <summary>
    /// Call before AnimateShow: it stops old tweens and puts each shown row, transparent, at its
    /// hide area, which is where the slide starts.
    /// </summary>
    public void PrepareBeforeShow()
    {
        foreach (var row in ShownRows)
            row.PrepareBeforeShow();
    }

    public void AnimateShow()
    {
        // The index counts shown rows only, so a hidden row leaves no pause: if the second of
        // three is hidden, the third starts at 0.1 seconds.
        foreach (var (index, row) in ShownRows.Index())
            row.AnimateShow(index * SecondsBetweenRows);
    }

    /// <summary>
    /// Reads the goal once, so progress made later does not show until Initialize runs again.
    /// </summary>
    private static GoalResultData? ResultOf(IGameGoalProcessor? goal) =>
        goal is null ? null : new(goal.RequestDescription(), goal.IsCompleted());

    private static void LogError(string text) => CustomLogger.LogMessage(LogMessageType.Error, $"GameGoalsTableWidget: {text}");

    private void Fill(IEnumerable<GoalResultData?> goals, bool fillStarsInstant)
    {
        // Clearing comes first because the loop below skips null goals and never reaches rows past
        // the end of the list; both would otherwise keep their old text.
        ClearAllWidgets();
        // Pairs by position and does not close gaps: the goals A, null, B fill the first and third
        // rows and leave the second hidden.
        foreach (var (row, goal) in gameGoalWidgets.Zip(goals))
        {
            if (goal is null)
                continue;

            row.SetActive();
            row.SetGoalData(goal.GoalName, goal.IsCompleted, fillStarsInstant);
        }
    }
}
