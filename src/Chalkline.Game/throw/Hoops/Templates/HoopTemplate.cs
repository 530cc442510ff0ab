/*
 * Assembles both hoops and hands each widget the nodes and colliders that its handlers work on.
 * BuildPair places two hoop nodes at opposite ends of the court, has Build fill each, and wraps
 * the widgets in the container. Build adds the model first, then the solids, shot targets, spin
 * path, score gates and net funnel, and attaches the widget last. All of it hangs under the hoop's
 * node, so moving or turning that node carries everything along. The handlers are only created
 * here; BasketballWidget.Initialize links them up later.
 */
using static CourtMeasures;

/// <summary>Builds a hoop that plays: the model, with its solids, its score gates, its aim marker and what shots need.</summary>
public static class HoopTemplate
{
    // The upper gate is small and level with the rim, so that only a ball inside the ring reaches it.
    private const float EnterGateRadius = 0.12f;
    private const float ExitGateRadius = 0.2f;
    /// <summary>
    /// Measured down from the rim's centre, as is the funnel's depth. A ball dropping through meets
    /// the enter gate at 0, the funnel at 0.32 and this gate at 0.85, so the funnel has steadied it
    /// before it gets here.
    /// </summary>
    private const float ExitGateDepth = 0.85f;
    private const float FunnelRadius = 0.2f;
    private const float FunnelDepth = 0.32f;
    /// <summary>
    /// The full thickness of a disc, which is centred on its depth and so reaches 0.02 above and
    /// below it.
    /// </summary>
    private const float GateHeight = 0.04f;

    public static BasketballWidgetsContainer BuildPair()
    {
        var root = new Node("Hoops");
        var friend = Build(root.Add(new Node("FriendHoop") { LocalPosition = AttackedHoop }));
        // The negated position and the half turn make this hoop the mirror of the first, so both
        // face the court while sharing the same local measures.
        var enemy = Build(root.Add(new Node("EnemyHoop") { LocalPosition = -AttackedHoop, LocalAngles = new(0, 180, 0) }));

        // No shot is aimed at the other hoop, and its panels would hide the court from a camera that stands behind them.
        enemy.TrajectoryTypeAreaWidget.Node.Parent!.Active = false;
        return root.Attach(new BasketballWidgetsContainer(friend, enemy));
    }

    private static BasketballWidget Build(Node hoop)
    {
        var model = new HoopModel();
        hoop.Add(model.Node);
        // The real colliders come from here, not from the model. The rim is also passed to
        // RingImpact, which sits on the model's ring and shakes only that.
        var (board, rim) = HoopSolidsTemplate.Build(hoop);
        // The area has to stay a direct child of the node that turns to the shooter: the logic
        // handler below and BuildPair both reach that node through the area's Parent.
        var (area, triggers) = ShotTargetsTemplate.Build(hoop);
        var (spiralPath, spiralPoint) = ShotPathsTemplate.Spiral(hoop);
        HoopScoreTriggerWidget[] gates =
        [
            ScoreGate(hoop, HoopTriggerType.HoopEnter, EnterGateRadius, depth: 0f),
            ScoreGate(hoop, HoopTriggerType.HoopExit, ExitGateRadius, ExitGateDepth),
        ];
        AddFunnel(hoop);

        // The renderers are gathered from the colliders that hang under the hoop at this moment,
        // so anything that adds a collider has to run before that.
        return hoop.Attach(new BasketballWidget
        {
            TrajectoryTypeAreaWidget = area,
            ScoreHandler = new(model.ScoreLabel, gates),
            VisualsHandler = new(
                model.ModelRenderer, model.PingRenderer, model.Ring.Attach(new RingImpact(rim)), hoop.Add(AimMarkerTemplate.Build())),
            LogicHandler = new()
            {
                BackBoardCollider = board.Node.Attach(new BasketBallTargetWidgetColliderPart()),
                RimCollider = rim.Node.Attach(new BasketBallTargetWidgetColliderPart()),
                ShotTargets = area.Node.Parent!,
                BasketBallTriggers = triggers,
                SpiralShotPath = spiralPath,
                SpiralPoint = spiralPoint,
                BankShotPath = ShotPathsTemplate.Bank(hoop),
                LeftBankShotPoints = ShotPathsTemplate.BankPoints(hoop, side: -1),
                CenterBankShotPoints = ShotPathsTemplate.BankPoints(hoop, side: 0),
                RightBankShotPoints = ShotPathsTemplate.BankPoints(hoop, side: 1),
            },
            TutorialsHandler = new(hoop.Add(new Node("ScoreArea") { LocalPosition = RimCenter })),
            HoopNet = model.Net,
            TriggersRenderers = VolumeTemplate.RenderersOf(hoop.GetAllBelow<Collider>()),
        });
    }

    /// <summary>
    /// Puts the gate on the same node as its disc. The type also names the node, and is what the
    /// gate reports when something enters.
    /// </summary>
    private static HoopScoreTriggerWidget ScoreGate(Node hoop, HoopTriggerType type, float radius, float depth)
    {
        var disc = Disc(hoop, $"{type}", radius, depth);
        return disc.Node.Attach(new HoopScoreTriggerWidget(type, disc));
    }

    private static void AddFunnel(Node hoop)
    {
        // The funnel aims a falling ball below the mouth and holds its speed between 2 and 4: one
        // that arrives at 6 leaves at 4, one at 1 leaves at 2.
        var disc = Disc(hoop, "NetFunnel", FunnelRadius, FunnelDepth);
        var mouth = hoop.Add(new Node("NetMouth") { LocalPosition = RimCenter + Vector3.Down * NetLength });
        disc.Node.Attach(new HoopNetFunnel(disc, mouth));
    }

    private static Collider Disc(Node hoop, string name, float radius, float depth)
    {
        var disc = new CylinderCollider { Radius = radius, Height = GateHeight, IsTrigger = true };
        // A trigger on the ball layer, so it reports the ball without deflecting it.
        hoop.Add(VolumeTemplate.Build(name, GameLayers.BallTriggers, disc, RimCenter + Vector3.Down * depth));
        return disc;
    }
}
