namespace Chalkline.Engine.Ui;

/// <summary>Hands each press to the target under it, and the rest of that gesture to the same target.</summary>
internal sealed class PointerRouter(CanvasStack canvases)
{
    private PointerTarget? _held;

    public void Listen(InputQueue input)
    {
        input.PointerPressed.Add(Press);
        input.PointerMoved.Add(Move);
        input.PointerReleased.Add(point => Release(point, input.WasPointerCancelled));
    }

    private void Press(Vector2 point)
    {
        _held = TargetAt(point);
        _held?.OnPressed(point);
    }

    private void Move(Vector2 point)
    {
        if (_held is { IsLive: true })
            _held.OnDragged(point, TargetAt(point) == _held);
    }

    private void Release(Vector2 point, bool cancelled)
    {
        if (_held is not { } target)
            return;

        _held = null;
        var isClick = !cancelled && TargetAt(point) == target;
        if (!target.IsDestroyed)
            target.OnReleased();
        if (isClick && target.IsLive)
            target.OnClicked();
    }

    private PointerTarget? TargetAt(Vector2 point) =>
        canvases.ElementAt(point)?.GetAbove<PointerTarget>() is { IsLive: true, Interactable: true } target ? target : null;
}
