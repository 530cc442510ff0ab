/// <summary>What one player does because of this throw, in place of his scripted commands.</summary>
public sealed record PlayerOverrideCommandData(ModularPlayerID ModularPlayerID, BasicCommandType CommandType, BasicCommandData BasicCommandData);

public sealed class SportPlayerOverrideCommandsData
{
    /// <summary>Null on a throw that no player reacts to.</summary>
    public List<PlayerOverrideCommandData>? OverridePlayerCommands { get; set; }
}
