/// <param name="Path">The address that the template is loaded by.</param>
public sealed record WorldControllerToTypePair(WorldType WorldType, WorldTemplate WorldControllerObject, string Path);

/// <summary>The worlds that the game has.</summary>
public sealed record WorldControllersConfigCollection(IReadOnlyList<WorldControllerToTypePair> WorldCOntrollersData)
{
    public static WorldControllersConfigCollection Default { get; } = new(
    [
        new(WorldType.Arena, StadiumTemplate.Build, "Worlds/Arena"),
        new(WorldType.TrainingArena, GymTemplate.Build, "Worlds/TrainingArena"),
    ]);
}
