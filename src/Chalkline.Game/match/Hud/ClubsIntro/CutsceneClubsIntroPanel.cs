/// <summary>Presents the two clubs of a match, face to face.</summary>
public sealed class CutsceneClubsIntroPanel(
    Element introShade,
    Element lineShade,
    CutsceneClubInfoWidget friendClubWidget,
    CutsceneClubInfoWidget enemyClubWidget,
    Element vsTableContainer) : MessageWidget
{
    private const float Step = 0.1f;

    private static readonly Vector3 NoHeight = new(1f, 0f, 1f);

    /// <summary>
    /// True only after SetVisuals got two real clubs. LaunchDisplayAnimation does nothing without
    /// it.
    /// </summary>
    private bool _canShowIntroCutscenePanel;

    public void Restart() => RestartWidget();

    /// <summary>
    /// The permission is withdrawn first, so missing clubs, or None on either side, also cancel
    /// what an earlier valid call allowed.
    /// </summary>
    public void SetVisuals(GameLevelSportClubsData? clubs)
    {
        _canShowIntroCutscenePanel = false;
        if (clubs is null)
        {
            CustomLogger.LogMessage(LogMessageType.Log, "No data about sport teams. Display terminated");
        }
        else if (clubs.FriendClubType == SportClubType.None || clubs.EnemyClubType == SportClubType.None)
        {
            CustomLogger.LogMessage(LogMessageType.Log, "Corrupted data about sport teams. Display terminated");
        }
        else
        {
            _canShowIntroCutscenePanel = true;
            friendClubWidget.Initialize(clubs.FriendClubType);
            enemyClubWidget.Initialize(clubs.EnemyClubType);
        }
    }

    public void LaunchDisplayAnimation()
    {
        if (!_canShowIntroCutscenePanel)
            return;

        // The tiles are started by callbacks and run on sequences of their own, which this one
        // does not wait for. Between their show and their hide lie 0.1 for the "VS", 1.5 of rest,
        // 0.1 of fading and 0.1 of pause, 1.8 in all, enough for the 0.9 that a tile needs to
        // settle. Shortening the rest much would cut that off.
        Play()
            .Pause(0.8f)
            .Then(introShade.FadeTo(1f, Step))
            .Then(lineShade.ScaleTo(1f, Step).Eased(Ease.OutBack))
            .Then(friendClubWidget.LaunchShowAnimation).Then(enemyClubWidget.LaunchShowAnimation)
            .Then(vsTableContainer.ScaleTo(1f, Step).Eased(Ease.OutBack))
            .Pause(1.5f)
            .Then(introShade.FadeTo(0f, Step))
            .Pause(Step)
            .Then(friendClubWidget.LaunchHideAnimation).Then(enemyClubWidget.LaunchHideAnimation)
            .Then(vsTableContainer.ScaleTo(0f, Step).Eased(Ease.InBack)).With(lineShade.ScaleTo(NoHeight, Step).Eased(Ease.InBack));
    }

    /// <summary>
    /// The tiles must be prepared here as well: their sequences are separate, and this is what
    /// stops them and sends them back to their sides.
    /// </summary>
    public override void PrepareForAnimation()
    {
        (introShade.Alpha, lineShade.LocalScale, vsTableContainer.Scale) = (0f, NoHeight, 0f);
        friendClubWidget.PrepareForAnimation();
        enemyClubWidget.PrepareForAnimation();
    }
}
