/// <summary>Builds the match ball: its looks, its shadow, its trail and its collider.</summary>
public static class GameBallTemplate
{
    // Each surface's own bounciness decides how the ball comes off it.
    private static readonly PhysicsMaterial Leather =
        new("Ball") { Friction = 0.6f, Bounciness = 1f, BounceCombine = CombineMode.Multiply };

    /// <summary>
    /// The ball collides with these layers and no others once Build has applied the mask, so a new
    /// kind of obstacle needs its layer added here.
    /// </summary>
    private static readonly LayerMask WhatItMeets =
        LayerMask.Of(GameLayers.Default, GameLayers.Court, GameLayers.BallTriggers, GameLayers.PlayerBodies);

    /// <summary>
    /// Particles are emitted by distance, so a ball at rest leaves no trail. Each one shrinks from
    /// 2.4 to 0.4 ball radii as it fades out.
    /// </summary>
    private static readonly ParticleStyle Trail = new()
    {
        PerDistance = 14f,
        Lifetime = 0.2f,
        StartSize = CourtMeasures.BallRadius * 2.4f,
        EndSize = CourtMeasures.BallRadius * 0.4f,
        Colors = [Color.Hex(0xfff6dc) with { A = 0.55f }],
        EndTint = Color.Hex(0xffd9a0) with { A = 0f },
    };

    public static GameBall Build()
    {
        // This is a setting of the current physics world, not of the node, so it is applied with
        // each build.
        PhysicsWorld.Current.SetCollisions(GameLayers.Ball, WhatItMeets);

        var model = BallModel.Build();
        var ball = new Node("Ball")
        {
            Layer = GameLayers.Ball,
            Components = [new BlobShadow(CourtMeasures.BallRadius * 1.6f)],
            Children = [model.Node],
        };
        // The collider and the emitter are attached to the same node first, because GameBall takes
        // them ready-made. It also gets the model whose node is already a child here, so it works
        // on the one that is shown.
        return ball.Attach(new GameBall(
            ball.Attach(new SphereCollider { Radius = CourtMeasures.BallRadius }),
            Leather,
            ball.Attach(new ParticleEmitter(Trail)),
            model));
    }
}
