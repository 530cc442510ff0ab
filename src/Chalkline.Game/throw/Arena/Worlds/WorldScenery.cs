/// <summary>Builds a world's objects, which are not yet in a scene.</summary>
public delegate WorldScenery WorldTemplate();

/// <summary>The objects of one world, by the part that they play in its dressing.</summary>
/// <param name="Building">Walls, stands and roof, with the <paramref name="Banners"/> under it.</param>
/// <param name="Banners">Its views all take the club's flag; there may be several, each a part of the world.</param>
/// <param name="Seats">Its views all take the club's seats.</param>
public sealed record WorldScenery(CourtTemplate Court, Node Building, Node Banners, Node Seats)
{
    public Node? Audience { get; init; }

    public IReadOnlyList<InstancedMeshView> Spectators { get; init; } = [];
}
