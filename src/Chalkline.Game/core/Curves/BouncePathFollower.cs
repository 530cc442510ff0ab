/// <summary>Moves a node along a list of points, easing in and out.</summary>
public sealed class BouncePathFollower : Component
{
    private bool _isTraveling;
    private float _travelDuration = 2f;
    private float _currentTravelTime;
    private Node? _ballTransform;
    private IReadOnlyList<Vector3> _pathPoints = [];

    /// <summary>
    /// Adds a sine wave that fades away from the middle. It leaves 0, 0.5 and 1 as they are, runs
    /// ahead in the first half and lags in the second: 0.25 gives about 0.287.
    /// </summary>
    public static float SquishyBounceEase(float t) => t + 0.1f * MathF.Sin(MathF.Tau * t) * MathF.Exp(-4f * MathF.Abs(t - 0.5f));

    public static float ApplyBounceEase(float t) => Ease.InOutQuad.At(t);

    /// <summary>
    /// Holds the given list itself, so later changes to it alter the path. Call this before
    /// LaunchBallTravel.
    /// </summary>
    public void InitializeBouncePathFolower(Node ballTransform, IReadOnlyList<Vector3> pathPoints, float travelDuration) =>
        (_ballTransform, _pathPoints, _travelDuration) = (ballTransform, pathPoints, travelDuration);

    public void LaunchBallTravel()
    {
        ResetTravel();
        if (_pathPoints.Count > 0)
            _ballTransform?.Position = GetPointOnCurve(SquishyBounceEase(0f));
        _isTraveling = true;
    }

    public void StopBouncePathFollower() => _isTraveling = false;

    public void ResetTravel() => _currentTravelTime = 0f;

    public Vector3 GetPointOnCurve(float t) => CurveMaths.OnPolyline(_pathPoints, t);

    protected override void OnUpdate()
    {
        // A single point is enough for the launch to place the node, but travel needs two.
        if (!_isTraveling || _ballTransform is null || _pathPoints.Count < 2)
            return;

        _currentTravelTime += Time.Delta;
        // Decided before the move, so the last step lands exactly on the path's end, and a
        // duration of 0 is never divided by.
        _isTraveling = _currentTravelTime < _travelDuration;
        _ballTransform.Position = GetPointOnCurve(_isTraveling ? ApplyBounceEase(_currentTravelTime / _travelDuration) : 1f);
    }
}
