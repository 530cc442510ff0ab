/// <summary>The user's club against its opponent, or alone where there is none.</summary>
public sealed class TeamsInfoWidget(SportClubDataCollectionProvider sportClubsDataProvider) : Component
{
    public required Element SingleTeamContainer { private get; init; }
    public required Element DoubbeTeamContainer { private get; init; }
    public required ClubPlate Friend { private get; init; }
    public required ClubPlate Enemy { private get; init; }
    public required ClubPlate FriendSingle { private get; init; }

    /// <summary>
    /// Picks the layout from which clubs are found: both give the pair, only the friend gives the
    /// single plate. Without a friend neither is shown, even if there is an enemy, and the plates
    /// keep their old contents unseen.
    /// </summary>
    public void Initialize(GameLevelSportClubsData sportTeamsData)
    {
        var (friend, enemy) = (ClubOf(sportTeamsData.FriendClubType), ClubOf(sportTeamsData.EnemyClubType));
        DoubbeTeamContainer.Active = friend is not null && enemy is not null;
        SingleTeamContainer.Active = friend is not null && enemy is null;
        if (friend is null)
            return;

        (enemy is null ? FriendSingle : Friend).Show(friend);
        if (enemy is not null)
            Enemy.Show(enemy);
    }

    /// <summary>
    /// None never reaches the provider. A null from either path is treated alike, as no club.
    /// </summary>
    private SportClubData? ClubOf(SportClubType type) => type == SportClubType.None ? null : sportClubsDataProvider.GetSportClubData(type);
}
