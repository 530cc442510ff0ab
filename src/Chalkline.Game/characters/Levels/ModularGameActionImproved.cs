/// <summary>One play of an act: everything from a player getting the ball to his throw. Plays may form cycles.</summary>
public sealed class ModularGameActionImproved
{
    /// <summary>The ball holder: the one who starts the act, or whose catch leads here.</summary>
    public ModularPlayerID PlayerWhoCatchedBall { get; init; } = ModularPlayerID.Friend_1;

    public List<ImprovedTargetCommandData> OnStartCommands { get; init; } = [];
    public List<ImprovedTargetCommandData> OnThrowCommands { get; init; } = [];

    /// <summary>The plays that can follow. A catch leads to the first one that the catcher holds.</summary>
    public List<ModularGameActionImproved> PotentialGameActions { get; init; } = [];
}
