/// <summary>Hands the test overlay the renderers of the world's colliders.</summary>
public sealed class WorldCollidersSerivce(WorldCollidersContainer worldCollidersContainer)
{
    public List<MeshView> RequestWorldCollidersRenderers() => worldCollidersContainer.WorldCollidersRenderers;
}
