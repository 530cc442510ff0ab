/// <summary>The parameters of one command. Levels share them with the players' queues, so they never change.</summary>
public abstract record BasicCommandData
{
    /// <summary>A forced command empties the player's queue before it joins it.</summary>
    public bool Force { get; init; }
}

/// <summary>One command: its type and the matching parameters. A pair without parameters is skipped.</summary>
public sealed record BasicComandDataPair(BasicCommandType SportPlayerCommandType, BasicCommandData? customClass);

/// <summary>The commands for one role, in the order they are queued.</summary>
public sealed record ImprovedTargetCommandData(ModularPlayerID ModularPlayerID, List<BasicComandDataPair> BasicComandDataChain);
