/// <summary>One hoop: the front of its score, visuals, game-logic and tutorial handlers.</summary>
public sealed class BasketballWidget : Component
{
    /// <summary>A stroke that ends on it is a shot at this hoop.</summary>
    public required TrajectoryTypeAreaWidget TrajectoryTypeAreaWidget { get; init; }

    public required BasketBallWidgetScoreHandler ScoreHandler { private get; init; }
    public required BasketBallWidgetVisualsHandler VisualsHandler { private get; init; }
    public required BasketballWidgetGameLogicHandler LogicHandler { private get; init; }
    public required BasketBallWidgetTutorialHandler TutorialsHandler { private get; init; }
    public required SpringBones HoopNet { private get; init; }
    /// <summary>
    /// HoopTemplate fills this from the colliders under the hoop, the solid ones as well as the
    /// triggers, so it covers more than the name says.
    /// </summary>
    public required IReadOnlyList<Visual> TriggersRenderers { private get; init; }

    public GameEvent OnHoopScores { get; } = new();

    public Node HoopScoreArea => TutorialsHandler.HoopScoreArea;

    /// <summary>
    /// Run once before play, because the colliders and shot triggers learn here which hoop they
    /// belong to.
    /// </summary>
    public void Initialize()
    {
        ScoreHandler.Initialize();
        VisualsHandler.Initialize();
        LogicHandler.Initialize(this);
        // Passes the handler's event on, so listeners outside need only this widget. Release hands
        // the same two methods to Remove, so a subscription added here needs its counterpart
        // there.
        ScoreHandler.OnHoopScores.Add(OnHoopScores.Raise);
        ScoreHandler.OnHoopScores.Add(AnimatePingVisuals);
    }

    /// <summary>
    /// Resets score and visuals only. The subscriptions and the links made in Initialize stay in
    /// place, so it needs no second Initialize.
    /// </summary>
    public void Restart()
    {
        ScoreHandler.Restart();
        VisualsHandler.Restart();
    }

    public void Release()
    {
        ScoreHandler.Release();
        VisualsHandler.Release();
        ScoreHandler.OnHoopScores.Remove(OnHoopScores.Raise);
        ScoreHandler.OnHoopScores.Remove(AnimatePingVisuals);
    }

    public void SetScore(int score) => ScoreHandler.SetScore(score);

    public void UpdateHoopAimStatus(bool status) => VisualsHandler.UpdateHoopAimStatus(status);

    public void SetCorrectModel(ArenaSettingConfig setting) => VisualsHandler.SetVisuals(setting);

    /// <summary>Turns the shot triggers and the trajectory area square to a viewer.</summary>
    public void FaceShotTargetsTo(Vector3 viewpoint) => LogicHandler.FaceShotTargetsTo(viewpoint);

    /// <summary>Where a rim spin is aimed; it turns with <see cref="GetSpiralShotPath"/>'s node.</summary>
    public Node GetSpiralShotPoint() => LogicHandler.SpiralPoint;

    public BezierPath GetBankShotPath() => LogicHandler.BankShotPath;

    public BezierPath GetSpiralShotPath() => LogicHandler.SpiralShotPath;

    /// <summary>
    /// The thrower's X picks the list: below -5 the left points, above 5 the right ones, otherwise
    /// the centre ones, so exactly 5 still counts as centre. The point is drawn at random, so two
    /// calls from one spot can differ; keep the result rather than asking again. Null means that
    /// the chosen list is empty.
    /// </summary>
    public Node? GetTargetBankShotPoint(Vector3 fromPoint) => LogicHandler.GetTargetBankShotPoint(fromPoint);

    public IReadOnlyList<BasketballWidgetShotTriggerWidget> ExtractBasketballWidgetsHitTriggerZones() =>
        LogicHandler.BasketBallTriggers;

    public SpringBones RequestHoopNet() => HoopNet;

    public IReadOnlyList<Visual> RequestRenderers() => TriggersRenderers;

    private void AnimatePingVisuals() => VisualsHandler.AnimatePing();
}
