/// <summary>Traces a path in the world with an element, such as the tutorial's hand, over and over.</summary>
public sealed class UIPathMover(Element movingUIElement) : Component
{
    /// <summary>Seconds for the whole path, shared equally among its segments.</summary>
    public const float MOVEMENT_DURATION = 1f;

    private readonly List<Vector2> _uiPathPoints = [];
    private Canvas? _canvas;
    private Camera? _camera;
    private bool _isMoving;
    private float _elapsed;

    /// <summary>Whether the element runs along a path where it can be seen.</summary>
    public bool IsShown => _isMoving && movingUIElement.Scale > 0f;

    /// <summary>The screen points that it runs through, while it runs.</summary>
    public IReadOnlyList<Vector2> ScreenPath => _isMoving ? _uiPathPoints : [];

    public void Initialize(Canvas canvas, Camera camera) => (_canvas, _camera) = (canvas, camera);

    public void Hide()
    {
        _isMoving = false;
        movingUIElement.Scale = 0f;
    }

    /// <summary>Points off the canvas are left out. With fewer than two left, the element stands still.</summary>
    public void LaunchMovementAlongWorldPoints(IReadOnlyList<Vector3> worldPoints, bool showUIElement)
    {
        _uiPathPoints.Clear();
        foreach (var point in worldPoints)
        {
            if (_camera?.WorldToScreen(point) is { Z: > 0f } seen && _canvas?.Contains(seen.XY) == true)
                _uiPathPoints.Add(seen.XY);
        }

        _isMoving = _uiPathPoints.Count >= 2;
        if (!_isMoving)
            return;

        movingUIElement.Scale = showUIElement ? 1f : 0f;
        _elapsed = 0f;
        PlaceElement();
    }

    protected override void OnUpdate()
    {
        if (!_isMoving)
            return;

        _elapsed = _elapsed >= MOVEMENT_DURATION ? 0f : MathF.Min(_elapsed + Time.Delta, MOVEMENT_DURATION);
        PlaceElement();
    }

    private void PlaceElement()
    {
        var along = _elapsed / MOVEMENT_DURATION * (_uiPathPoints.Count - 1);
        var segment = Math.Min((int)along, _uiPathPoints.Count - 2);
        movingUIElement.Position = new(Vector2.Lerp(_uiPathPoints[segment], _uiPathPoints[segment + 1], along - segment), 0f);
    }
}
