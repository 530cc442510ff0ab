/// <summary>Counts a basket once both of a hoop's triggers have been entered, in either order, and shows the score.</summary>
public sealed class BasketBallWidgetScoreHandler(Label scoreLabel, IReadOnlyList<HoopScoreTriggerWidget> hoopTriggers)
{
    private bool _hasExit;
    private bool _hasEntered;

    /// <summary>Raised again by every further entry, until the next restart.</summary>
    public GameEvent OnHoopScores { get; } = new();

    public void Initialize()
    {
        foreach (var trigger in hoopTriggers)
            trigger.OnHoopTriggerEnter.Add(DetectTrigger);
        ResetScoreDetection();
    }

    public void Restart()
    {
        ResetScoreDetection();
        SetScore(0);
    }

    public void Release()
    {
        foreach (var trigger in hoopTriggers)
            trigger.OnHoopTriggerEnter.Remove(DetectTrigger);
        ResetScoreDetection();
    }

    public void ResetScoreDetection() => _hasEntered = _hasExit = false;

    public void SetScore(int score) => scoreLabel.Text = $"{score}";

    private void DetectTrigger(HoopTriggerType type)
    {
        _hasEntered |= type == HoopTriggerType.HoopEnter;
        _hasExit |= type == HoopTriggerType.HoopExit;
        if (_hasEntered && _hasExit)
            OnHoopScores.Raise();
    }
}
