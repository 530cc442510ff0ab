/// <summary>The cutscenes' own ten players, ball, confetti and camera. Players and ball are hidden until a timeline casts them.</summary>
public static class CutsceneStageTemplate
{
    /// <summary>
    /// Players are numbered by adding 0 to 4 to the first role and the first visuals slot, so each
    /// of those runs of enum values must stay unbroken and in order.
    /// </summary>
    private const int TeamSize = 5;
    private const float FieldOfView = 56f;
    private const float BallShadowRadius = 0.4f;

    private static readonly ParticleStyle Confetti = new()
    {
        Material = new() { Unlit = true, DoubleSided = true },
        Burst = 220,
        PerSecond = 45f,
        Lifetime = 5f,
        Area = new(11f, 4f, 6f),
        Scatter = 4f,
        Gravity = new(0f, -3.4f, 0f),
        Drag = 1.8f,
        Spin = 420f,
        StartSize = 0.14f,
        EndSize = 0.12f,
        Colors = [Palette.Gold, Palette.Gold, Palette.Text, Palette.Orange, Palette.Sky, Palette.Green],
        EndTint = Color.White,
    };

    /// <summary>
    /// Visibility has two levels. The stage as a whole is off until CutScenePlayer turns it on, and
    /// within it the actors and the ball are off until a timeline's activation clip shows them.
    /// </summary>
    public static CutscenePlayersContainer BuildStage(AthleteModelTemplate models, ContentFolder content, CutsceneBallVisualsContainer balls)
    {
        var motions = new AthleteMotionLibrary(content);
        var ball = BallModel.Build();
        // Joining the shared list is what lets SetBallsVisualsData change this ball's material
        // along with any others listed there.
        balls.SceneBallsRenderers.Add(ball);

        var friends = Team("Friends", ModularPlayerID.Friend_1, models, motions);
        var enemies = Team("Enemies", ModularPlayerID.Enemy_1, models, motions);
        var camera = new Camera { FieldOfView = FieldOfView, Effects = new() { Vignette = 0.3f, Saturation = 1.08f } };
        var stage = new Node("Cutscene content")
        {
            Active = false,
            Children =
            [
                friends.Node,
                enemies.Node,
                new Node(CutsceneStage.Ball) { Active = false, Children = [ball.Node], Components = [new BlobShadow(BallShadowRadius)] },
                new Node(CutsceneStage.Confetti) { Components = [new ParticleEmitter(Confetti)] },
                new Node(CutsceneStage.Camera) { Components = [camera] },
            ],
        };
        // The container is attached to the stage's root, so its Node is the whole stage.
        // BuildPlayer relies on this.
        return stage.Attach(new CutscenePlayersContainer(friends, enemies));
    }

    public static CutScenePlayer BuildPlayer(CutscenePlayersContainer players, GameActionContentHolder gameContent, GameCameraService camera)
    {
        // The director gets the stage as its root, the node under which the clips look up their
        // names.
        var director = new TimelinePlayer(players.Node);
        var root = new Node("Cutscenes") { Components = [new CutScenePressetsConfig(), director, new ScoreSignalReceiver()] };
        // The stage hangs below the node that holds the director and the player. Switching the
        // stage off therefore leaves those two active, ready for the next launch.
        players.Node.SetParent(root);
        return root.Attach(new CutScenePlayer(director, players.Node, gameContent, camera));
    }

    private static CutsceneTeamCollection Team(string name, ModularPlayerID first, AthleteModelTemplate models, AthleteMotionLibrary motions)
    {
        var team = new Node(name);
        // Slot 2, for example, pairs the third role of the team with VisualsPreset1 + 2. Both
        // teams use the same visuals slots, so a look is found by team and slot together.
        return team.Attach(new CutsceneTeamCollection([.. Enumerable.Range(0, TeamSize).Select(slot =>
            new CutsceneTeamPlayerData(SportPlayerCharcterType.VisualsPreset1 + slot, [AddActor(team, first + slot, models.Build(), motions)]))]));
    }

    /// <summary>
    /// Builds one actor and returns just its visuals, for dressing it later. Timelines reach the
    /// rest by node name.
    /// </summary>
    private static ModelVisualsHandler AddActor(Node team, ModularPlayerID role, AthleteModel model, AthleteMotionLibrary motions)
    {
        // The outer node bears the role's name and the model hangs inside it, so placing the actor
        // moves the model, hands and chest together.
        var body = team.Add(new Node(CutsceneStage.Actor(role)) { Active = false, Children = [model.Node] });
        var (animator, hands) = AthleteAnimators.AnimateBody(motions, body, model.Rig);
        (animator.Enabled, animator.ApplyRootMotion) = (false, true);

        // An irrational step keeps any two players out of step in a shared loop.
        animator.Stagger = (int)role * MathF.Sqrt(2f);
        // A carried ball finds the hands by this name. Without it, the Require in
        // BallCarryClipAsset would have nothing to find.
        hands.Name = CutsceneStage.Hands(role);
        // An empty node on the chest bone, so that a following shot tracks the body as it is
        // animated and not the actor's starting place.
        model.Rig[AthleteBone.Chest].Add(new Node(CutsceneStage.Chest(role)));
        return model.Visuals;
    }
}
