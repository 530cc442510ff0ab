/// <summary>A player's role in an act, by which commands, tutorials and tools address him.</summary>
public enum ModularPlayerID
{
    None,
    Friend_1,
    Friend_2,
    Friend_3,
    Friend_4,
    Friend_5,
    Enemy_1,
    Enemy_2,
    Enemy_3,
    Enemy_4,
    Enemy_5,
}
