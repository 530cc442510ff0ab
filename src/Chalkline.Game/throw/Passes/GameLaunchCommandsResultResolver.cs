/// <summary>Lays the commands that a throw calls for over those that the act scripts.</summary>
public static class GameLaunchCommandsResultResolver
{
    /// <summary>The scripted players first, each overridden or copied; then those that only the throw involves.</summary>
    public static List<ImprovedTargetCommandData> ResolveOverrideAndConfigCommands(
        IReadOnlyList<PlayerOverrideCommandData>? overrideCommands, IEnumerable<ImprovedTargetCommandData> configuredCommands)
    {
        var overrides = (overrideCommands ?? []).DistinctBy(command => command.ModularPlayerID).ToList();
        var scripted = configuredCommands.Select(chain =>
            overrides.Find(command => command.ModularPlayerID == chain.ModularPlayerID) is { } replacement
                ? GetCommandsData(replacement)
                : GetCommandsData(chain)).ToList();
        return [.. scripted, .. overrides.ExceptBy(scripted.Select(chain => chain.ModularPlayerID), command => command.ModularPlayerID).Select(GetCommandsData)];
    }

    private static ImprovedTargetCommandData GetCommandsData(ImprovedTargetCommandData chain) => new(chain.ModularPlayerID, [.. chain.BasicComandDataChain]);

    private static ImprovedTargetCommandData GetCommandsData(PlayerOverrideCommandData command) =>
        new(command.ModularPlayerID, [new(command.CommandType, command.BasicCommandData)]);
}
