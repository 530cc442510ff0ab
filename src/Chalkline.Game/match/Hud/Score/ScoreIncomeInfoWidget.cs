/// <summary>The banner that slides in after a basket, with the scoring club's pennant and what the basket was worth.</summary>
/// <param name="hideArea">The container's offset off the screen.</param>
/// <param name="showArea">Its offset on the screen.</param>
public sealed class ScoreIncomeInfoWidget(
    Element container,
    Vector2 hideArea,
    Vector2 showArea,
    Label scoreLabel,
    Image teamBanner,
    SportClubDataCollectionProvider sportClubsDataProvider) : MessageWidget
{
    public const string SCORE_LABEL = "Score";

    private static readonly Dictionary<int, string> ScoreStrings = new() { [2] = "2 points", [3] = "3 points" };

    /// <summary>
    /// Holds an entry only for a team whose club data was found. It must be filled by SetVisuals
    /// before a basket can be announced.
    /// </summary>
    private readonly Dictionary<SportPlayerTeamType, Sprite> _teamTypeToIcon = [];

    public void SetVisuals(GameLevelSportClubsData clubs) => InitializePlayingTeamsIcons(clubs);

    public void InitializePlayingTeamsIcons(GameLevelSportClubsData clubs)
    {
        // Cleared first, so a team without data in this level can't keep the pennant of an earlier
        // one.
        _teamTypeToIcon.Clear();
        AddTeam(SportPlayerTeamType.Friend, clubs.FriendClubType);
        AddTeam(SportPlayerTeamType.Enemy, clubs.EnemyClubType);
    }

    public void AnimateScorePointsIncomeDisplay(SportPlayerTeamType team, int points)
    {
        // Checked before anything is changed, so a team without a pennant leaves a running banner
        // undisturbed.
        if (!_teamTypeToIcon.TryGetValue(team, out var banner))
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Error! Missing data for sport team");
            return;
        }

        teamBanner.Sprite = banner;
        // Points without an entry in ScoreStrings leave the label's text as it is.
        scoreLabel.Text = ScoreStrings.GetValueOrDefault(points, scoreLabel.Text);
        // The hidden pose switched the container off, so it has to be on again before it slides.
        container.Active = true;
        // Play stops a slide that is still running but doesn't reset the offset, so a second
        // basket moves the banner on from where it stands.
        Play()
            .Then(container.OffsetTo(showArea, 0.2f).Eased(Ease.OutCubic))
            .Pause(1f)
            .Then(container.OffsetTo(hideArea, 0.2f).Eased(Ease.InCubic))
            .Then(PrepareForAnimation);
    }

    /// <summary>
    /// Serves as the starting pose and as the last step of the slide, so a finished banner is
    /// inactive and ready for the next basket.
    /// </summary>
    public override void PrepareForAnimation() => (container.Offset, container.Active) = (hideArea, false);

    private void AddTeam(SportPlayerTeamType team, SportClubType clubType)
    {
        if (sportClubsDataProvider.GetSportClubData(clubType) is not { } club)
            return;

        // The texture is prepared while the teams are set up, ahead of the first basket that shows
        // it.
        club.TemBanner.Texture.Prepare();
        _teamTypeToIcon[team] = club.TemBanner;
    }
}
