/*
 * Turns touches into movement of the camera rig and into presses on map objects. DetectTouchStart
 * begins a drag and may take hold of an item, DetectDrag moves the rig and lets a strayed item go,
 * and DetectTouchRelease selects the item still held. OnUpdate samples the speed during the drag,
 * then uses it for the glide and runs the return. Drags and glides may reach the wide bounds,
 * while the return aims for the narrow ones. Initialize must connect the input first, and
 * SetRestraints supplies the bounds.
 */
using Zorvane.Core.Input;

/// <summary>
/// The menu's camera over the season maps. It moves only along z: a vertical drag scrolls, a release glides on and eases
/// back inside the map's ends, and a finger that goes down and up on a map object without wandering taps it.
/// </summary>
public sealed class MainMenuWorldCameraWidget(IInputDragService dragService, IInputBasicService inputBasicService) : Component
{
    /// <summary>
    /// Units of z for each unit of drag: a drag of 0.05 moves the rig by 1.
    /// </summary>
    public const float DRAG_VALUE_MULTIPLYER = 20f;
    public const float CALOCITY_SAMPLE_TIME = 0.05f;
    public const float INERTIA_MOVEMENT_THRESHOLD = 0.01f;
    public const float INERTIAL_DAMPING = 5f;
    /// <summary>
    /// A share of the screen's longer side: on 1080 by 1920 a press is lost beyond 57.6.
    /// </summary>
    public const float DRAG_THRESHOLD = 0.03f;
    public const float CAMERA_BOUND_LARGE_AREA_OFFSET = 6f;
    public const float TOP_CAMERA_BOUND_OFFSET = 4f;

    private const float LerpBackSpeed = 8f;
    private const float SnapDistance = 0.01f;

    private Vector2 _pressPosition;
    /// <summary>
    /// X is the lower end and Y the upper. Both pairs are practically unbounded until SetRestraints
    /// is called.
    /// </summary>
    private Vector2 _restraints = new(float.MinValue, float.MaxValue);
    private Vector2 _restraintsLarge = new(float.MinValue, float.MaxValue);
    private bool _isScrollBlocked;
    private bool _isClickBlocked;
    private bool _isDragging;
    private bool _isInertiaActive;
    private bool _shouldLerpBack;
    private bool _isConnected;
    /// <summary>
    /// Where the rig stood at the last speed sample, not in the last frame.
    /// </summary>
    private float _lastZPosition;
    private float _dragVelocityZ;
    private float _velocityTimer;
    private float _inertiaVelocityZ;
    /// <summary>
    /// The item whose press still counts; null means that a release selects nothing.
    /// </summary>
    private IWorldInterractibleObject? _interractableItem;
    private Rect? _additionalClicksFilter;

    /// <summary>What is moved; the camera hangs under it.</summary>
    public required Node CameraRig { get; init; }

    public required Camera WorldCamera { private get; init; }

    public LayerMask LevelObjectsLayer { private get; init; } = LayerMask.Of(GameLayers.MapObjects);

    /// <summary>Where on the screen a touch may begin, in <see cref="Screen"/> units: between the menu's panels.</summary>
    public Rect RestrictTouchArea { private get; init; } = Screen.Area;

    public float RigZ => CameraRig.LocalPosition.Z;

    public Vector2 Restraints => _restraints;

    public bool IsScrollBlocked => _isScrollBlocked;

    public bool IsClickBlocked => _isClickBlocked;

    public void Initialize() => ConnectInputSignals();

    public void ConnectInputSignals()
    {
        // Keeps a second call from adding the handlers again.
        if (_isConnected)
            return;

        _isConnected = true;
        dragService.OnDragAction.Add(DetectDrag);
        inputBasicService.OnTouch.Add(DetectTouchStart);
        inputBasicService.OnRelease.Add(DetectTouchRelease);
    }

    /// <summary>
    /// Clears the flag so that the signals can be connected again. OnDestroyed calls this whether
    /// or not they are connected.
    /// </summary>
    public void RemoveInputSignals()
    {
        _isConnected = false;
        dragService.OnDragAction.Remove(DetectDrag);
        inputBasicService.OnTouch.Remove(DetectTouchStart);
        inputBasicService.OnRelease.Remove(DetectTouchRelease);
    }

    /// <summary>
    /// Bounds of 10 and 50 give wide ones of 4 and 56. The rig itself is not moved here.
    /// </summary>
    public void SetRestraints(Vector2 restraints)
    {
        _restraints = restraints;
        _restraintsLarge = new(restraints.X - CAMERA_BOUND_LARGE_AREA_OFFSET, restraints.Y + CAMERA_BOUND_LARGE_AREA_OFFSET);
    }

    /// <summary>
    /// Jumps at once, using only z, and cancels any glide or return that would carry the rig away
    /// again.
    /// </summary>
    public void PositionCameraWithClamp(Vector3 targetPosition)
    {
        StopMotion();
        _shouldLerpBack = false;
        MoveRig(Clamp(targetPosition.Z, _restraints));
    }

    /// <summary>
    /// Stops new input only; a glide or return already running goes on in OnUpdate.
    /// </summary>
    public void BlockUse() => _isScrollBlocked = _isClickBlocked = true;

    public void UnblockUse() => _isScrollBlocked = _isClickBlocked = false;

    public void BlockCameraScroll() => _isScrollBlocked = true;

    public void UnblockCameraScroll() => _isScrollBlocked = false;

    /// <summary>
    /// Also prevents new drags, since DetectTouchStart is what begins them.
    /// </summary>
    public void BlockCameraClicks() => _isClickBlocked = true;

    public void UnblockCameraClicks() => _isClickBlocked = false;

    public void PassAdditionalClicksAreaFilter(Rect area) => _additionalClicksFilter = area;

    public void RemoveAdditionalClicksFilter() => _additionalClicksFilter = null;

    public Camera RequestCamera() => WorldCamera;

    public void DetectTouchStart()
    {
        if (_isClickBlocked)
            return;

        var touch = inputBasicService.GetTouchPosition();
        // With an extra filter set, the touch must lie in both areas.
        if (!IsInside(touch, RestrictTouchArea) || _additionalClicksFilter is { } filter && !IsInside(touch, filter))
            return;

        // Touching a gliding map halts it, and the return is switched off so it does not pull
        // against the finger.
        StopMotion();
        _shouldLerpBack = false;
        (_lastZPosition, _pressPosition, _isDragging) = (RigZ, touch, true);

        _interractableItem = null;
        // The collider may sit on a child node, so the item is looked for up the tree.
        if (PhysicsWorld.Current.Raycast(WorldCamera.ScreenToRay(touch), LevelObjectsLayer, out var hit)
            && hit.Collider.Node.GetAbove<IWorldInterractibleObject>() is { } item)
        {
            _interractableItem = item;
            item.ActivateInterraction();
        }
    }

    public void DetectDrag(Vector2 delta)
    {
        if (_isScrollBlocked || !_isDragging)
            return;

        // A positive delta lowers z. The wide bounds let the finger pull the map 6 past its ends.
        MoveRig(Clamp(RigZ - DRAG_VALUE_MULTIPLYER * delta.Y, _restraintsLarge));
        var threshold = DRAG_THRESHOLD * MathF.Max(Screen.Width, Screen.Height);
        // Measured straight from where the press began, not along the finger's path.
        if (_interractableItem is { } item && Vector2.Distance(inputBasicService.GetTouchPosition(), _pressPosition) > threshold)
        {
            _interractableItem = null;
            item.ReleaseInterraction();
        }
    }

    public void DetectTouchRelease()
    {
        // Comes before the scroll check, so taps still work while scrolling is blocked.
        if (_interractableItem is { } item)
        {
            _interractableItem = null;
            item.DetectSelection();
        }

        if (_isScrollBlocked || !_isDragging)
            return;

        // The last sample taken in OnUpdate. A touch shorter than the first sample leaves 0 here,
        // so no glide follows.
        _inertiaVelocityZ = _dragVelocityZ;
        _isDragging = false;
        _isInertiaActive = MathF.Abs(_inertiaVelocityZ) > INERTIA_MOVEMENT_THRESHOLD;
        // Set even without a glide, as a slow drag may also end outside the narrow bounds.
        _shouldLerpBack = true;
    }

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        if (_isDragging)
        {
            _velocityTimer += delta;
            if (_velocityTimer >= CALOCITY_SAMPLE_TIME)
            {
                // Divided by the time really passed, which may exceed the sample time: 0.6 in 0.05
                // s gives 12 a second.
                _dragVelocityZ = (RigZ - _lastZPosition) / _velocityTimer;
                (_lastZPosition, _velocityTimer) = (RigZ, 0f);
            }
        }

        if (_isInertiaActive)
        {
            var before = RigZ;
            MoveRig(Clamp(before + _inertiaVelocityZ * delta, _restraintsLarge));
            // The glide ends once a frame starts within 1 of a wide bound, where the clamp would
            // hold it anyway.
            if (MathF.Abs(before - _restraintsLarge.X) < 1f || MathF.Abs(before - _restraintsLarge.Y) < 1f)
                _isInertiaActive = false;
            else
            {
                // A frame of 0.02 s takes off a tenth of the speed; one of 0.2 s or longer takes
                // all of it.
                _inertiaVelocityZ = float.Lerp(_inertiaVelocityZ, 0f, Maths.Clamp01(INERTIAL_DAMPING * delta));
                _isInertiaActive = MathF.Abs(_inertiaVelocityZ) >= INERTIA_MOVEMENT_THRESHOLD;
            }
        }

        if (_shouldLerpBack)
        {
            // Inside the narrow bounds the target is the rig's own place, so nothing happens;
            // outside, this works against the glide.
            var target = Clamp(RigZ, _restraints);
            var z = RigZ + (target - RigZ) * Maths.Clamp01(LerpBackSpeed * delta);
            // With the bound at 50, a rig at 53 moves to 52.4 in 0.025 s. Such easing only creeps
            // closer, so the last 0.01 is jumped.
            MoveRig(MathF.Abs(z - target) < SnapDistance ? target : z);
        }
    }

    protected override void OnDestroyed() => RemoveInputSignals();

    // A map without any season has its lower bound above its upper one; it then holds the camera where it was put.
    private static float Clamp(float z, Vector2 bounds) => bounds.X > bounds.Y ? z : Math.Clamp(z, bounds.X, bounds.Y);

    /// <summary>
    /// The edges at X and Y count as inside, the opposite ones as outside.
    /// </summary>
    private static bool IsInside(Vector2 point, Rect area) =>
        point.X >= area.X && point.X < area.X + area.Width && point.Y >= area.Y && point.Y < area.Y + area.Height;

    /// <summary>
    /// Clears the speeds too, so a new drag cannot inherit an old sample. The return has its own
    /// flag, which callers clear.
    /// </summary>
    private void StopMotion()
    {
        (_isDragging, _isInertiaActive) = (false, false);
        (_dragVelocityZ, _inertiaVelocityZ, _velocityTimer) = (0f, 0f, 0f);
    }

    private void MoveRig(float z) => CameraRig.LocalPosition = CameraRig.LocalPosition with { Z = z };
}
