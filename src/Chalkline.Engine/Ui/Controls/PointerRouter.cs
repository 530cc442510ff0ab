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

    // The nearest element with a target decides: its first one that is switched on takes the press, or nothing does.
    private PointerTarget? TargetAt(Vector2 point)
    {
        var components = canvases.ElementAt(point)?.GetAbove<PointerTarget>()?.Node.Components ?? [];
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is PointerTarget { IsLive: true, Interactable: true } target)
                return target;
        }

        return null;
    }
}
