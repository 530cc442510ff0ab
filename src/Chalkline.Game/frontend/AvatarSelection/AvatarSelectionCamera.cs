/*
 * Moves the stage's camera rig between fixed points and turns touches into clicks on characters.
 * Initialize sets the large touch area, jumps to the starting point and subscribes to touches; the
 * controller then asks for each flight and swaps the touch area to suit the view. A touch that
 * hits a character raises that character's click event, and what the click means is decided by the
 * controller.
 */
using Zorvane.Core.Input;

/// <summary>
/// The stage's camera: it flies between an overview of the five characters and a close view of the chosen one, and finds
/// which character a touch lands on. Only touches inside the current touch area count; what the interface shows is not asked.
/// </summary>
public sealed class AvatarSelectionCamera(
    Camera worldCamera,
    Node cameraRig,
    Element restrictTouchAreaBig,
    Element restrictTouchAreaSmall,
    Node starCameraPoint,
    Node focusCameraPoint,
    IInputBasicService inputBasicService) : Component
{
    public const float ENTRY_DURATION = 1f;
    public const float FOCUS_DURATION = 0.68f;

    private static readonly LayerMask DetectionLayer = LayerMask.Of(GameLayers.Characters);

    private Element? _restrictTouchArea;

    public void Initialize()
    {
        SetRestrictAreaBig();
        MoveToTargetPoint(starCameraPoint, 0f);
        // Removing first keeps a single subscription when Initialize runs again.
        inputBasicService.OnTouch.Remove(DetectTouch);
        inputBasicService.OnTouch.Add(DetectTouch);
    }

    public void MoveToTargetPoint(Node target, float duration)
    {
        // Ends the flight in progress, which would otherwise go on pulling the rig towards its old
        // target.
        cameraRig.StopTweens();
        if (duration <= 0f)
        {
            (cameraRig.Position, cameraRig.Rotation) = (target.Position, target.Rotation);
            return;
        }

        cameraRig.MoveTo(target.Position, duration).Eased(Ease.OutSine);
        cameraRig.RotateTo(target.Rotation, duration);
    }

    public void MoveToTargetPointAnimated(Node target, float duration) => MoveToTargetPoint(target, duration);

    public void LaunchEntryPoint() => MoveToTargetPoint(focusCameraPoint, ENTRY_DURATION);

    public void ReturnToOriginalFocusPoint() => MoveToTargetPoint(focusCameraPoint, FOCUS_DURATION);

    public void SetRestrictAreaBig() => _restrictTouchArea = restrictTouchAreaBig;

    public void SetRestrictAreaSmall() => _restrictTouchArea = restrictTouchAreaSmall;

    public Camera RequestCamera() => worldCamera;

    protected override void OnDestroyed() => inputBasicService.OnTouch.Remove(DetectTouch);

    private void DetectTouch()
    {
        var touch = inputBasicService.GetTouchPosition();
        // The ray sees the Characters layer alone, so other colliders neither catch a touch nor
        // shield a character from one. With no area set, touches are dropped.
        if (!PhysicsWorld.Current.Raycast(worldCamera.ScreenToRay(touch), DetectionLayer, out var hit) || _restrictTouchArea is not { } area || !IsInside(area, touch))
            return;

        hit.Collider.Node.GetAbove<AvatarSelectionCharacter>()?.ExternalTriggerClickOnAvatarCharacter();
    }

    private static bool IsInside(Element area, Vector2 screenPoint)
    {
        var local = area.ToLocal(new(screenPoint, 0f)).XY;
        var rect = area.Rect;
        // The lower edges count as inside and the upper ones do not: for X from 0 to 100, 0 passes
        // and 100 fails.
        return local.X >= rect.Min.X && local.X < rect.Max.X && local.Y >= rect.Min.Y && local.Y < rect.Max.Y;
    }
}
