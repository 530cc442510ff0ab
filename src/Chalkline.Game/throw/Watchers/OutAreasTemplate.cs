/// <summary>Builds the four out areas, each a tall wall of air beyond one line.</summary>
public static class OutAreasTemplate
{
    /// <summary>Room beyond the lines for a player who stands on one to catch and throw.</summary>
    private const float Margin = 1.5f;

    private const float Thickness = 4f;
    private const float Height = 30f;

    public static GameOutAreaWidgetsContainer Build()
    {
        var root = new Node("OutAreas");
        var walls = CourtWalls.Around(Margin, Thickness, Height).Select(wall =>
        {
            var volume = new BoxCollider { Size = wall.Size, IsTrigger = true };
            return root.Add(VolumeTemplate.Build("OutArea", GameLayers.BallTriggers, volume, wall.Center))
                .Attach(new GameOutAreaWidget(volume));
        });
        return root.Attach(new GameOutAreaWidgetsContainer([.. walls]));
    }
}
