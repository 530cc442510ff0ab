/// <summary>A floor and four walls that every line of sight meets, so that each point of the screen has a point in the world.</summary>
public static class PointerShell
{
    // Wide enough to keep the camera inside wherever the holder stands.
    private const float Margin = 14f;
    private const float Height = 80f;
    private const float Thickness = 1f;

    public static IEnumerable<Node> Build(string name, int layer)
    {
        var reach = new Vector3(CourtMeasures.HalfWidth + Margin, 0f, CourtMeasures.HalfLength + Margin);
        var floor = new Bounds(-reach + Vector3.Down * Thickness, reach);
        return CourtWalls.Around(Margin, Thickness, Height).Prepend(floor)
            .Select(box => VolumeTemplate.Build(name, layer, new BoxCollider { Size = box.Size, IsTrigger = true }, box.Center));
    }
}
