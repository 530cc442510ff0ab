/// <summary>The match's way to the two hoops.</summary>
public sealed class BasketballWidgetsService(GameScoreService scoreService, BasketballWidgetsContainer basketballWidgetsContainer)
{
    /// <summary>
    /// The widest angle between the thrower's forward and the way to the hoop at which the marker
    /// is still switched on; the limit itself counts.
    /// </summary>
    public const float MIN_ROTATION_THRESHOLD_TO_ACTIVATE_AIM = 20f;

    /// <summary>A basket in either hoop.</summary>
    public GameEvent OnHoopScores { get; } = new();

    /// <summary>The attacked hoop.</summary>
    public BasketballWidget FriendBasketballWidget => basketballWidgetsContainer.FriendBasketballWidget;

    /// <summary>
    /// Subscribes to later score changes but does not fetch the present score, so the hoops are
    /// given points only when OnScoreUpdated is raised or SetScoreData is called.
    /// </summary>
    public void Initialize()
    {
        basketballWidgetsContainer.Initialize();
        scoreService.OnScoreUpdated.Add(SetScoreData);
        basketballWidgetsContainer.OnHoopScores.Add(OnHoopScores.Raise);
    }

    public void Restart() => basketballWidgetsContainer.Restart();

    /// <summary>
    /// Undoes Initialize step by step; a subscription added there must be removed here too.
    /// </summary>
    public void Release()
    {
        basketballWidgetsContainer.Release();
        scoreService.OnScoreUpdated.Remove(SetScoreData);
        basketballWidgetsContainer.OnHoopScores.Remove(OnHoopScores.Raise);
    }

    public void SetScoreData(GameScorePair score) => basketballWidgetsContainer.UpdateScoreData(score);

    public void SetVisualsSettings(ArenaSettingConfig setting) => basketballWidgetsContainer.SetVisualsSettings(setting);

    /// <summary>Shows the aim marker to a thrower who faces the hoop, or hides it.</summary>
    public void UpdateAimForHoopsStatus(SportPlayer thrower, bool status) => UpdateAimForHoopsStatus(thrower.Node, status);

    public void UpdateAimForHoopsStatus(Node thrower, bool status)
    {
        // Hiding needs neither position nor angle, so it returns before the targets are turned.
        if (!status)
        {
            FriendBasketballWidget.UpdateHoopAimStatus(false);
            return;
        }

        // Done before the angle is tested, so the shot triggers follow the thrower's position even
        // when he looks elsewhere.
        FriendBasketballWidget.FaceShotTargetsTo(thrower.Position);
        // Flattened so that only the direction across the floor counts, not the thrower's height.
        // Someone turned 15 away from the hoop passes the test below, someone turned 25 away does
        // not.
        var toHoop = (GetEnemyHoopPosition() - thrower.Position).Flat.Normalized;
        if (toHoop.AngleTo(thrower.Forward) <= MIN_ROTATION_THRESHOLD_TO_ACTIVATE_AIM)
            FriendBasketballWidget.UpdateHoopAimStatus(true);
    }

    /// <summary>The floor point under the basket that the user's team attacks.</summary>
    public Vector3 GetEnemyHoopPosition() => CourtMeasures.AttackedHoop;

    /// <summary>
    /// Only the attacked hoop is offered, since HoopTemplate switches off the other one's shot
    /// targets.
    /// </summary>
    public List<TrajectoryTypeAreaWidget> ExtractBasketballWidgetsTrajectoryZones() =>
        [FriendBasketballWidget.TrajectoryTypeAreaWidget];

    /// <summary>
    /// Copies the hoop's triggers into a new list, so a caller that changes its list leaves the
    /// hoop's own untouched.
    /// </summary>
    public List<BasketballWidgetShotTriggerWidget> ExtractBasketballWidgetsHitTriggerZones() =>
        [.. FriendBasketballWidget.ExtractBasketballWidgetsHitTriggerZones()];

    public SpringBones RequestHoopNetFriend() => FriendBasketballWidget.RequestHoopNet();

    public SpringBones RequestHoopNetEnemy() => basketballWidgetsContainer.EnemyBasketballWidget.RequestHoopNet();

    public List<Visual> RequestRenderers() => basketballWidgetsContainer.RequestRenderers();
}
