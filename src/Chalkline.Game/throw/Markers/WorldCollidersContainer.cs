/// <summary>Lists the renderers that show the floor's and the walls' colliders to a tester.</summary>
public sealed class WorldCollidersContainer(List<MeshView> worldCollidersRenderers) : Component
{
    public List<MeshView> WorldCollidersRenderers => worldCollidersRenderers;
}
