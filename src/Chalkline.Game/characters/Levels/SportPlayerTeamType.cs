/// <summary>The user's side or the opponents'.</summary>
public enum SportPlayerTeamType
{
    Friend,
    Enemy,
    None,
}
