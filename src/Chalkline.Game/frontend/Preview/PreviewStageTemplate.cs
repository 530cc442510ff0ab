/// <summary>The set on which previews are staged. It is on layers of its own, which the scene's cameras must leave out.</summary>
public static class PreviewStageTemplate
{
    public static PreviewScenarioController Build(
        PreviewScenariosConfigProvider scenarios,
        WorldControllersConfigProvider worlds,
        ArenaSettingConfigCollectionProvider settings,
        AthleteModelTemplate models,
        AthleteMotionLibrary motions)
    {
        var hoop = new HoopModel();
        // PreviewScenarioLoader turns players towards this same point unless told otherwise, so
        // moving the hoop here alone would leave them facing an empty spot.
        hoop.Node.LocalPosition = CourtMeasures.AttackedHoop;
        hoop.Net.Enabled = false;
        var ball = BallModel.Build();
        ball.Node.Attach(new BlobShadow(CourtMeasures.BallRadius));

        // The ball and hoop share a node with PreviewArena, which shows and hides them together
        // with its worlds. The figures hang directly under the stage, and
        // PreviewScenarioController switches them one by one.
        var arena = new Node("Arena") { Active = false, Children = [hoop.Node, ball.Node] };
        // Reaches only the hoop and the ball. Worlds join this node later and get their own layers
        // from PreviewArena.
        arena.SetLayerOfTree(GameLayers.Preview);
        var stage = new Node("Level preview") { Children = [arena] };
        return stage.Attach(new PreviewScenarioController(scenarios)
        {
            ScenarioPreviewCamera = stage.Add(new Node("Camera")).Attach(new PreviewCamera { Enabled = false }),
            Arena = arena.Attach(new PreviewArena(worlds, settings, hoop, ball)),
            BallTransform = ball.Node,
            FriendCharactersPreviews = Team(),
            EnemyCharactersPreviews = Team(),
        });

        // Each call builds new figures, and both teams count their slots from VisualsPreset1. A
        // slot alone therefore does not tell the side; the list that holds the figure does.
        PreviewScenarioCharacterController[] Team() =>
            [.. Enumerable.Range(0, GameLevelConfig.TeamSize).Select(slot => Character(SportPlayerCharcterType.VisualsPreset1 + slot))];

        PreviewScenarioCharacterController Character(SportPlayerCharcterType slot)
        {
            var model = models.Build(GameLayers.Preview);
            // Stays hidden until a scenario names this slot.
            model.Node.Active = false;
            var previewer = model.Node.Attach(new AnimationPreviewer(AthleteAnimators.AnimateBody(motions, model.Node, model.Rig).Animator));
            return stage.Add(model.Node).Attach(new PreviewScenarioCharacterController(slot, model.Visuals, previewer));
        }
    }
}
