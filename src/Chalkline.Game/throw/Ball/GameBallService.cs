/// <summary>
/// The one owner of the match ball: it launches it, hands it to holders, runs its movers and reports its contacts.
/// </summary>
public sealed class GameBallService(
    GameBall sportBall, WorldDirectionsService worldDirectionsService, GameActionContentHolder gameActionContainerHolder)
{
    private const float HandOverSeconds = 0.05f;

    /// <summary>
    /// One mover of each kind is kept and used again for every shot. The key is the type that the
    /// attached data names, so a new path type needs an entry here, or its launch only logs an
    /// error.
    /// </summary>
    private readonly Dictionary<BallCollisionCustomPathType, CustomMoverOnCollision> _onCollisionMoversCache = new()
    {
        [BallCollisionCustomPathType.BankShot] = new CustomMoverOnCollisionBankShot(),
        [BallCollisionCustomPathType.SpiralMove] = new CustomMoverOnCollisionSpinShot(),
    };

    private readonly Dictionary<BallLaunchCustomPathType, CustomMoverOnLaunch> _onLaunchMoversCache = new()
    {
        [BallLaunchCustomPathType.BouncePass] = new CustomMoverOnLaunchBouncePass(worldDirectionsService),
        [BallLaunchCustomPathType.FloorPass] = new CustomMoverOnLaunchFloorPass(),
    };

    /// <summary>
    /// Spins are used in the order they were queued, one per launch. PlaceToTargetContainer empties
    /// the queue, so a spin must be queued after the ball is handed over and before it is launched.
    /// </summary>
    private readonly Queue<Vector3> _troqueValuesQueue = [];
    /// <summary>
    /// Each kind of custom movement has two stages: the data field holds a record that waits for
    /// its launch or contact, and the mover field holds the one at work. The data is cleared as the
    /// mover takes over, and the mover field when it reports that it has stopped.
    /// </summary>
    private CustomMoverOnCollision? _moverOnCollision;
    private CustomMoverOnCollisionData? _moverDataOnCollision;
    private CustomMoverOnLaunch? _moverOnLaunch;
    private CustomMoverOnLaunchData? _moverDataOnLaunch;
    private Tween? _handOver;

    /// <summary>Every contact of the ball, with the material of what it met.</summary>
    public GameEvent<PhysicsMaterial> OnBallCollisionSoundTriggered { get; } = new();

    /// <summary>Every contact but the planned bounce of a scripted pass.</summary>
    public GameEvent OnBallUnexpectedCollisionIccured { get; } = new();

    /// <summary>A contact that broke a scripted pass.</summary>
    public GameEvent OnBallUnexpectedCollidedDuringCustomMovement { get; } = new();

    /// <summary>
    /// Every subscription made here has its counterpart in Release. Listening to the movers' stop
    /// events is what empties the mover fields once a movement ends by itself.
    /// </summary>
    public void Initialize()
    {
        sportBall.Initialize();
        sportBall.OnBallCollisionOccured.Add(DetectBallCollision);
        CustomTimeSerivice.OnDeltaTimeTick.Add(UpdateDeltaTime);
        foreach (var mover in _onLaunchMoversCache.Values)
            mover.OnCustomMoverStopWork.Add(ForgetLaunchMover);
        foreach (var mover in _onCollisionMoversCache.Values)
            mover.OnCustomMoverStopWork.Add(ForgetCollisionMover);
        RestartBall();
    }

    public void Restart() => RestartBall();

    /// <summary>
    /// The time event is static and would go on holding and ticking this service if it were not
    /// unsubscribed.
    /// </summary>
    public void Release()
    {
        sportBall.OnBallCollisionOccured.Remove(DetectBallCollision);
        CustomTimeSerivice.OnDeltaTimeTick.Remove(UpdateDeltaTime);
        foreach (var mover in _onLaunchMoversCache.Values)
            mover.OnCustomMoverStopWork.Remove(ForgetLaunchMover);
        foreach (var mover in _onCollisionMoversCache.Values)
            mover.OnCustomMoverStopWork.Remove(ForgetCollisionMover);
    }

    public Node GetBallTransform() => sportBall.Node;

    public GameBall RequestGameBallReference() => sportBall;

    public float GetBallMass() => sportBall.GetBallMass();

    public void SetBallVisualsMaterial(Material material) => sportBall.SetBallVisualsMaterial(material);

    /// <summary>Queues the spin of a coming launch, as an angular impulse.</summary>
    public void EnqueTorque(Vector3 torque) => _troqueValuesQueue.Enqueue(torque);

    /// <summary>
    /// Only one record can wait: a second call before the launch replaces the first. The next
    /// LaunchWithVelocity uses it up.
    /// </summary>
    public void AttachCustomMovementLogic(CustomMoverOnLaunchData data) => _moverDataOnLaunch = data;

    public void AttachOnCollisionCustomMovementData(CustomMoverOnCollisionData data) => _moverDataOnCollision = data;

    public void RemoveOnLaunchCustomMovement() => _moverDataOnLaunch = null;

    public void RemoveOnCollisionCustomMovement() => _moverDataOnCollision = null;

    /// <summary>Gives the ball to a holder: at once with <paramref name="force"/>, otherwise in a short move.</summary>
    public void PlaceToTargetContainer(Node container, bool force)
    {
        // Reparenting comes first, as it also stops an earlier hand-over. It keeps the world pose,
        // so the short move below starts from where the ball is seen.
        Reparent(container);
        // Without its body the ball is no longer moved by physics and can follow the holder's
        // node.
        sportBall.RemoveRigidBody();
        _troqueValuesQueue.Clear();
        sportBall.ReturnOriginalTrailLength();
        // Local zero is the container's own origin. The unforced move takes 0.05 seconds to get
        // there.
        if (force)
            sportBall.Node.LocalPosition = Vector3.Zero;
        else
            _handOver = sportBall.Node.LocalMoveTo(Vector3.Zero, HandOverSeconds);
        // A scripted pass still under way is told to break only now, when the ball already has its
        // new parent and no body.
        _moverOnLaunch?.Break();
    }

    /// <summary>Releases the ball with an impulse (mass times velocity), unless a scripted pass is pending.</summary>
    public void LaunchWithVelocity(Vector3 impulse)
    {
        // The ball leaves its holder's node, so it no longer moves along with the hand that threw
        // it.
        Reparent(gameActionContainerHolder.GameActContentHolder);
        sportBall.ActivateTrail();
        // The body has to exist before the spin is applied, because ApplyTorque without one only
        // logs an error.
        sportBall.AttachRigidBody();
        // An empty queue gives zero, which ApplyTorque turns into a slight random spin.
        sportBall.ApplyTorque(_troqueValuesQueue.TryDequeue(out var torque) ? torque : Vector3.Zero);
        // When a mover takes the launch, the impulse is not used, and collider and gravity are not
        // touched here. If the lookup of the mover fails, the ball is launched in the ordinary way
        // instead.
        if (TryToLaunchCustomMovementOnLaunch())
            return;

        // The collider outlives the body and may still be off from ResetBeforeGame, so it is
        // switched on for each free flight. With a mass of 0.6, an impulse of length 6 adds a
        // speed of 10.
        sportBall.UpdateColliderStatus(true);
        sportBall.UpdateGravityStatus(true);
        sportBall.LaunchWithVelocity(impulse);
    }

    /// <summary>
    /// Running movers are dropped without a call to Break, and waiting records are discarded, so no
    /// scripted path carries over into the new start. Reparenting also stops a hand-over still in
    /// progress.
    /// </summary>
    private void RestartBall()
    {
        Reparent(gameActionContainerHolder.GameActContentHolder);
        sportBall.ResetBeforeGame();
        (_moverOnLaunch, _moverOnCollision, _moverDataOnLaunch, _moverDataOnCollision) = (null, null, null, null);
    }

    // A hand-over still under way would pull the ball to the origin of its next parent.
    private void Reparent(Node parent)
    {
        _handOver?.Stop();
        sportBall.Node.SetParent(parent, keepWorldPose: true);
    }

    private void UpdateDeltaTime(EventArgsCustomTime time)
    {
        // Both kinds may be at work in the same tick, the launch mover first. Either may end its
        // movement during the call, which clears its field through the stop event.
        _moverOnLaunch?.UpdateDeltaTime(time.Deltatime);
        _moverOnCollision?.UpdateDeltaTime(time.Deltatime);
    }

    /// <summary>
    /// The sound is reported for every contact, before anything else is decided. A contact that the
    /// running pass accepts, such as its planned bounce, ends there. One that breaks the pass
    /// raises both events for unexpected contacts, and one with no pass running raises only the
    /// last.
    /// </summary>
    private void DetectBallCollision(Contact contact)
    {
        OnBallCollisionSoundTriggered.Raise(contact.Other.Material);
        TryToLaunchCustomMovementOnCollision(contact);
        if (_moverOnLaunch is { } mover)
        {
            if (!mover.TryToBreakFromCustomMover(contact))
                return;

            CustomLogger.LogMessage(LogMessageType.BallLaunch, "MUST BREAK FROM CUSTOM-MOVER -> REMOVE TIMER");
            OnBallUnexpectedCollidedDuringCustomMovement.Raise();
        }

        OnBallUnexpectedCollisionIccured.Raise();
    }

    /// <summary>
    /// True means that a mover has taken over the flight, and the caller must then leave out the
    /// ordinary launch.
    /// </summary>
    private bool TryToLaunchCustomMovementOnLaunch()
    {
        if (_moverDataOnLaunch is not { } data)
            return false;

        // The record is spent before the lookup, so one with an unknown type fails once and does
        // not trouble the following launch.
        RemoveOnLaunchCustomMovement();
        if (!_onLaunchMoversCache.TryGetValue(data.GetBallLaunchCustomPathType(), out var mover))
        {
            CustomLogger.LogMessage(LogMessageType.Error, "ERROR! Missing custom on-launch mover");
            return false;
        }

        // The field is set before Launch. If the mover stopped during that call, setting it
        // afterwards would bring back a mover that has already finished.
        _moverOnLaunch = mover;
        mover.Launch(data);
        return true;
    }

    // The first contact uses the record up, whatever it is with.
    private void TryToLaunchCustomMovementOnCollision(Contact contact)
    {
        // With the collider off the record is kept, and waits for a contact that comes while it is
        // on.
        if (!sportBall.IsColliderOn || _moverDataOnCollision is not { } data)
            return;

        RemoveOnCollisionCustomMovement();
        if (!_onCollisionMoversCache.TryGetValue(data.BallCollisionCustomPathType, out var mover))
        {
            CustomLogger.LogMessage(LogMessageType.Error, "ERROR! Missing custom-on-collision-mover");
            return;
        }

        // Set before the mover is tried, for the same reason as in the launch: a stop reported
        // during the call must be able to clear it.
        _moverOnCollision = mover;
        mover.TryToLaunchCustomOnCollisionMover(contact, data);
    }

    /// <summary>
    /// Shared by all the launch movers, so a stop from any of them empties the field, whichever
    /// mover it holds.
    /// </summary>
    private void ForgetLaunchMover() => _moverOnLaunch = null;

    private void ForgetCollisionMover() => _moverOnCollision = null;
}
