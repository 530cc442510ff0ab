/// <summary>Answers world templates without loading them first, for tools that skip the start-up.</summary>
public sealed class EditorWorldControllersConfigProvider(WorldControllersConfigCollection configCollection)
{
    public WorldTemplate? GetTemplate(WorldType type) =>
        configCollection.WorldCOntrollersData.FirstOrDefault(pair => pair.WorldType == type)?.WorldControllerObject;
}
