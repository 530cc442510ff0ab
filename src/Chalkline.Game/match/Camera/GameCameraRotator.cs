/// <summary>The look-around: a sideways drag turns the camera about the holder, within limits.</summary>
public sealed class GameCameraRotator(Node rotationOrigin)
{
    public const float ANGLES_MAX_OFFSET = 50f;

    /// <summary>Degrees of turn for each unit of drag.</summary>
    public const float CAMERA_MOVE_SMOOTH_TIME_FACTOR = 0.1f;

    private bool _canInteract;
    private float _clampMin;
    private float _clampMax;
    private Vector2 _lastMousePosition;

    /// <summary>Holds an angle on the arc that runs clockwise from min to max; one outside it goes to the nearer end.</summary>
    /// <remarks>
    /// The nearer end also when the arc does not wrap: a plain clamp would send a drag that steps just past 0° (359 on an
    /// arc of 5 to 105) to the far limit, flinging the camera across its whole range.
    /// </remarks>
    public static float ClampAngle360(float angle, float min, float max)
    {
        if (Maths.Wrap(angle - min, 360f) <= Maths.Wrap(max - min, 360f))
            return angle;

        return MathF.Abs(Maths.AngleBetween(angle, min)) < MathF.Abs(Maths.AngleBetween(angle, max)) ? min : max;
    }

    public void EnableAround(float yaw) =>
        (_canInteract, _clampMin, _clampMax) = (true, Maths.Wrap(yaw - ANGLES_MAX_OFFSET, 360f), Maths.Wrap(yaw + ANGLES_MAX_OFFSET, 360f));

    public void Disable() => _canInteract = false;

    public void Grab(Vector2 pointer) => _lastMousePosition = pointer;

    public void Turn(Vector2 pointer)
    {
        if (!_canInteract)
            return;

        var angles = rotationOrigin.Angles;
        var yaw = Maths.Wrap(angles.Y + CAMERA_MOVE_SMOOTH_TIME_FACTOR * (pointer.X - _lastMousePosition.X), 360f);
        rotationOrigin.Angles = angles with { Y = ClampAngle360(yaw, _clampMin, _clampMax) };
        _lastMousePosition = pointer;
    }
}
