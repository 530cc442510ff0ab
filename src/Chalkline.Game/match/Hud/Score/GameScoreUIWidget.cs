/// <summary>The two-team score board.</summary>
public sealed class GameScoreUIWidget(
    Element doubleTeamsContainer,
    SpecificTeamScoreWidget friendScoreWidget,
    SpecificTeamScoreWidget enemyScoreWidget,
    SportClubDataCollectionProvider sportClubsDataProvider) : Component
{
    // The pair that arrives is live, so only a copy of its numbers can tell what has changed.
    private (int Friend, int Enemy)? _scoreData;

    /// <summary>
    /// Keeps the board hidden until SetVisuals knows the clubs.
    /// </summary>
    public void Initialize() => doubleTeamsContainer.Active = false;

    public void SetVisuals(GameLevelSportClubsData clubs)
    {
        // One club missing is enough to hide the whole board, the other team's half included.
        doubleTeamsContainer.Active = clubs.FriendClubType != SportClubType.None && clubs.EnemyClubType != SportClubType.None;
        friendScoreWidget.SetTeamColor(sportClubsDataProvider.GetSportClubData(clubs.FriendClubType));
        enemyScoreWidget.SetTeamColor(sportClubsDataProvider.GetSportClubData(clubs.EnemyClubType));
    }

    /// <summary>
    /// Sets both numbers without animation and records them as the base that the next update is
    /// compared with.
    /// </summary>
    public void SetSpecificScoreData(GameScorePair score)
    {
        _scoreData = (score.Friend.Points, score.Enemy.Points);
        friendScoreWidget.UpdateScore(score.Friend.Points, needAnimation: false);
        enemyScoreWidget.UpdateScore(score.Enemy.Points, needAnimation: false);
    }

    public void UpdateGameScoreVisuals(GameScorePair score)
    {
        // With nothing shown yet there is no change to animate, so the first score is simply set.
        if (_scoreData is not { } shown)
        {
            SetSpecificScoreData(score);
            return;
        }

        // Each team is compared by itself: from 4 and 2 to 6 and 2, the friend's label animates
        // and the enemy's is left untouched.
        if (score.Friend.Points != shown.Friend)
            friendScoreWidget.UpdateScore(score.Friend.Points, needAnimation: true);
        if (score.Enemy.Points != shown.Enemy)
            enemyScoreWidget.UpdateScore(score.Enemy.Points, needAnimation: true);
        // Stored after both comparisons, which need the former numbers.
        _scoreData = (score.Friend.Points, score.Enemy.Points);
    }
}
