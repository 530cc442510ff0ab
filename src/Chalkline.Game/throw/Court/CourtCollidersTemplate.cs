/// <summary>Builds what the ball bounces off in either arena, hoops aside: the floor and a fence in front of the stands.</summary>
public static class CourtCollidersTemplate
{
    /// <summary>The floor stands this much proud, so that a bounce pass planned at exactly the ball's radius touches it.</summary>
    private const float FloorTop = 0.01f;

    private const float Thickness = 2f;
    private const float FenceHeight = 30f;

    private static readonly PhysicsMaterial Planks = new("Planks") { Bounciness = 0.72f };
    private static readonly PhysicsMaterial Fence = new("Fence") { Bounciness = 0.25f };

    public static WorldCollidersContainer Build()
    {
        var floorSize = new Vector3(CourtMeasures.HalfWidth, 0f, CourtMeasures.HalfLength) * 4f + Vector3.Up * Thickness;
        var fences = CourtWalls.Around(CourtMeasures.ApronWidth, Thickness, FenceHeight);
        var root = new Node("CourtColliders")
        {
            Children =
            [
                Solid("Floor", Bounds.Around(Vector3.Up * (FloorTop - Thickness / 2f), floorSize), Planks),
                .. fences.Select(fence => Solid("Fence", fence, Fence)),
            ],
        };
        return root.Attach(new WorldCollidersContainer([.. root.GetAllBelow<MeshView>()]));
    }

    private static Node Solid(string name, Bounds box, PhysicsMaterial material) =>
        VolumeTemplate.Build(name, GameLayers.Court, new BoxCollider { Size = box.Size, Material = material }, box.Center);
}
