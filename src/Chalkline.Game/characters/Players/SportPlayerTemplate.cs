/// <summary>Builds one body: the model, its animators and solvers, and the volumes that ball and pointer meet.</summary>
public sealed partial class SportPlayerTemplate(
    AthleteModelTemplate models, AthleteMotionLibrary motions, GameBallService gameBallService)
{
    private const float TurnSpeed = 540f;
    private const float TopSpeed = 8.5f;
    private const float StarHeight = AthleteSkeleton.Height + 0.8f;
    private const float LabelHeight = AthleteSkeleton.Height + 0.55f;
    /// <summary>
    /// At least one is needed, as LeftPassPoint and RightPassPoint read index 0. With the handler's
    /// spacing of 0.25, four points stand at 0, 0.25, 0.5 and 0.75 above catch height.
    /// </summary>
    private const int SpheresPerColumn = 4;

    /// <summary>
    /// Only assembles the body. RegisterFreshUnit must be called on the result before it is used,
    /// since that registers the command states, tells the zones their player and connects the
    /// events.
    /// </summary>
    public SportPlayer Build()
    {
        var body = new Node("SportPlayer");
        var model = models.Build(withBottomCircle: true);
        body.Add(model.Node);
        var rig = model.Rig;
        // Comes before the volumes and points, which hang on the held ball's and dribble's nodes
        // that it supplies.
        var animators = new AthleteAnimators(motions, body, rig);
        animators.Body.Stagger = Rng.Range(0f, 1f);

        // Solvers run in the order they are added: torso, hands, head.
        var acceptPass = BuildAcceptPass(body, rig);
        // The hands reach for the marker that BuildAcceptPass makes, and that call has already
        // added the torso solver. Moving this line up would break both the reference and the
        // solver order.
        var handReach = AthleteSolvers.HandReach(rig, acceptPass.AcceptPassWidget.Node);
        var headLook = AthleteSolvers.HeadLook(rig);

        // The initialiser runs before the outer Attach, so the other components are on their nodes
        // by the time the player itself joins the body.
        return body.Attach(new SportPlayer(gameBallService)
        {
            PathAgent = body.Attach(new SteeringAgent { TurnSpeed = TurnSpeed, MaxSpeed = TopSpeed }),
            AnimatorComponent = animators.Body,
            BodyIK = handReach,
            AnimationEventsBus = body.Attach(new AnimationEventsHandler(animators.Body)),
            BallDetectorHandler = BuildBallDetector(animators.HeldBall),
            ModelVisualsHandler = model.Visuals,
            HeadMovementHandler = body.Attach(new HeadFollowerHandler(rig[AthleteBone.Chest], headLook, gameBallService)),
            ContainersHolder = body.Attach(new SportPlayerContainersHolder(
                BuildZones(body),
                BuildSpecialPoints(body, animators),
                BuildBallAnimators(animators),
                BuildBlockColliders(body),
                BuildTouchAreas(body, rig, animators.HeldBall))),
            SportPlayerAcceptPassWidget = acceptPass,
            StateMachineHandler = body.Attach(new PlayerStateMachineHandler()),
            TestingLabelsHandler = BuildLabels(body),
        });
    }

    /// <summary>
    /// The height is measured from the parent, not from the floor. A child of the catch cone with
    /// height 0 is therefore at catch height.
    /// </summary>
    private static Node Point(Node parent, string name, float height = 0f) =>
        parent.Add(new Node(name) { LocalPosition = Vector3.Up * height });

    // The cone starts at catch height, so that only a point's bearing decides whether it can be caught.
    private static SportPlayerAcceptPassHandler BuildAcceptPass(Node body, AthleteRig rig)
    {
        var cone = Point(body, "CatchCone", CatchReach.Height);
        // Made ahead of the handler because the torso solver and TorsoRotationHelper must share
        // this one node: moving the helper is what turns the torso.
        var torsoTarget = Point(cone, "TorsoTarget");
        return cone.Attach(new SportPlayerAcceptPassHandler(CatchReach.HalfAngle, CatchReach.Distance)
        {
            TorsoRotationLookAtIK = AthleteSolvers.TorsoLook(rig, torsoTarget),
            TorsoRotationHelper = torsoTarget,
            AcceptPassWidget = Point(cone, "CatchMarker").Attach(new AcceptPassWidget()),
            PotentialCatchPoint = cone.Add(new Node("CatchPoint") { LocalPosition = Vector3.Forward * CatchReach.Distance }),
            LeftSpheres = Column("LeftEdge"),
            RightSpheres = Column("RightEdge"),
        });

        // The points all start at the cone's own position. The handler's Initialize spreads them
        // out, right column at plus the half angle and left at minus, with index 0 the lowest.
        Node[] Column(string name) => [.. Enumerable.Range(0, SpheresPerColumn).Select(_ => Point(cone, name))];
    }

    /// <summary>
    /// Points made here are fixed to the body, while the ball's points belong to the animators.
    /// Running with the ball has a map of its own, keyed by gait, which serves the RunWithBallType
    /// overload of RequestSpecialPoint.
    /// </summary>
    private static SpecialPointsContainer BuildSpecialPoints(Node body, AthleteAnimators animators) => new(
        new Dictionary<PlayerSpecialPointType, Node>
        {
            [PlayerSpecialPointType.DribblingBallContainer] = animators.Dribble.Point,
            [PlayerSpecialPointType.CameraContainer] = Point(body, "CameraContainer"),
            [PlayerSpecialPointType.BallContainer] = animators.HeldBall,
            [PlayerSpecialPointType.PassOrigin] = Point(body, "PassOrigin", CatchReach.Height),
            [PlayerSpecialPointType.HighlightStarContainer] = Point(body, "HighlightStarContainer", StarHeight),
        },
        animators.RunWithBall.ToDictionary(gait => gait.Key, gait => gait.Value.Point));

    private static BallAnimatorsContainer BuildBallAnimators(AthleteAnimators animators)
    {
        // The dribble is not among the gaits, so it is appended to get an events handler as well.
        // Below it is passed on separately for the same reason.
        foreach (var carrier in animators.RunWithBall.Values.Append(animators.Dribble))
            carrier.Animator.Node.Attach(new BallAnimatorEventsHandler(carrier.Animator));

        return new(animators.RunWithBall.ToDictionary(gait => gait.Key, gait => gait.Value.Animator), animators.Dribble.Animator);
    }

    private static TestingLabelsHandler BuildLabels(Node body)
    {
        var style = new TextStyle(36, FontWeight.Bold) { Outline = 0.12f };
        // Two rows of 45 fill the canvas height of 90, so a change to one number needs the others
        // changed too.
        var id = new Label("", style) { Place = Place.Across(Anchor.Top, 45) };
        var state = new Label("", style) { Place = Place.Across(Anchor.Bottom, 45) };
        var labels = Point(body, "TestingLabels", LabelHeight);
        labels.Attach(new WorldCanvas(new Element { Place = Place.Centered(500, 90), Children = [id, state] }) { FacesCamera = true });
        // The handler sits on the labels' node and not on the body, because
        // UpdateInfoDisplayStatus switches off the handler's node. On the body, hiding the labels
        // would switch off the whole player.
        return labels.Attach(new TestingLabelsHandler(id, state));
    }
}
