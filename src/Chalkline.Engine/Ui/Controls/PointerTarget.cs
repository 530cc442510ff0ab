namespace Chalkline.Engine.Ui;

/// <summary>Takes the presses on its element and on those under it, and follows each until it is released.</summary>
public abstract class PointerTarget : Component
{
    public Element Element => (Element)Node;

    /// <summary>While false, presses are swallowed and nothing happens.</summary>
    public bool Interactable { get; set; } = true;

    protected override void OnCreated() => Element.BlocksPointer = true;

    protected internal virtual void OnPressed(Vector2 point) { }

    protected internal virtual void OnDragged(Vector2 point, bool isOver) { }

    protected internal virtual void OnReleased() { }

    /// <summary>After the release, if that was over the target.</summary>
    protected internal virtual void OnClicked() { }
}
