/// <summary>The two clubs of one match.</summary>
public sealed record GameLevelSportClubsData(SportClubType FriendClubType, SportClubType EnemyClubType);
