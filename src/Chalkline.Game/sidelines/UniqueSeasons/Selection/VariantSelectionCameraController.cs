/*
 * Flies a camera rig between two stored poses and turns a touch into a click on the season card
 * under it. SetCameraMovementPoints has to run before either named move, since both poses start as
 * zero values. Touch handling is separate: Initialize subscribes DetectTouchStart to the input
 * service, and RemoveInputSignals ends that, at the latest when the component is destroyed.
 */
using Zorvane.Core.Input;

/// <summary>A camera pose that a selection controller flies the rig to.</summary>
public readonly record struct CameraPoint(Vector3 Position, Vector3 Angles);

/// <summary>Frames the offers, and turns a tap on a club card into a click on it.</summary>
public sealed class VariantSelectionCameraController(IInputBasicService inputBasicService) : Component
{
    private CameraPoint _focusPoint;
    private CameraPoint _startPoint;

    public required Camera WorldCamera { get; init; }
    public required Node CameraRig { get; init; }
    public LayerMask DetectionLayer { private get; init; } = LayerMask.Of(GameLayers.MapObjects);

    /// <summary>Taps outside it, on the buttons and labels of the screen, never reach the offers.</summary>
    public Rect RestrictTouchArea { private get; init; } = Screen.Area;

    public void Initialize() => ConnectInputSignals();

    public void ConnectInputSignals()
    {
        // Removing first keeps repeated calls, such as a second Initialize, from subscribing the
        // handler twice.
        RemoveInputSignals();
        inputBasicService.OnTouch.Add(DetectTouchStart);
    }

    public void RemoveInputSignals() => inputBasicService.OnTouch.Remove(DetectTouchStart);

    public void SetCameraMovementPoints(CameraPoint start, CameraPoint focus) => (_startPoint, _focusPoint) = (start, focus);

    public void MoveToFocusPoint(float duration) => MoveToTargetPoint(_focusPoint, duration);

    public void MoveToStartPoint(float duration) => MoveToTargetPoint(_startPoint, duration);

    public void MoveToTargetPoint(CameraPoint point, float duration)
    {
        // An earlier flight still running would keep pulling the rig away from the new target, or
        // from the pose set directly below.
        CameraRig.StopTweens();
        if (duration <= 0f)
        {
            (CameraRig.Position, CameraRig.Rotation) = (point.Position, Quaternion.Euler(point.Angles));
            return;
        }

        CameraRig.MoveTo(point.Position, duration).Eased(Ease.OutSine);
        CameraRig.RotateTo(Quaternion.Euler(point.Angles), duration);
    }

    public void DetectTouchStart()
    {
        var position = inputBasicService.GetTouchPosition();
        if (!PhysicsWorld.Current.Raycast(WorldCamera.ScreenToRay(position), DetectionLayer, out var hit) || !IsInside(position))
            return;

        // Only the node of the hit collider is searched, so a collider on a child of the card
        // clicks nothing.
        hit.Collider.Node.Components.OfType<HistorySeasonVariantWidget>().FirstOrDefault()?.TriggerClick();
    }

    protected override void OnDestroyed() => RemoveInputSignals();

    /// <summary>
    /// Half-open on both axes: with X 0 and Width 100, 0 and 99.5 are inside but 100 is not.
    /// </summary>
    private bool IsInside(Vector2 position) =>
        position.X >= RestrictTouchArea.X && position.X < RestrictTouchArea.X + RestrictTouchArea.Width
        && position.Y >= RestrictTouchArea.Y && position.Y < RestrictTouchArea.Y + RestrictTouchArea.Height;
}
