/// <summary>The balls of the cutscenes, which wear the same leather as the match ball.</summary>
public sealed class CutsceneBallVisualsContainer
{
    public List<MeshView> SceneBallsRenderers { get; } = [];

    public void SetBallsVisualsData(Material material) => SceneBallsRenderers.ForEach(renderer => renderer.Material = material);
}
