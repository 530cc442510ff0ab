namespace Chalkline.Engine.Ui;

/// <summary>A value from 0 to 1 set by dragging along a track. The fill and the handle are children of the track.</summary>
public class Slider(Element track, Element fill, Element handle) : PointerTarget
{
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            fill.Place = fill.Place with { AnchorMax = fill.Place.AnchorMax with { X = field } };
            handle.Place = handle.Place with { AnchorMin = new(field, 0.5f), AnchorMax = new(field, 0.5f) };
        }
    }

    /// <summary>The player moved it.</summary>
    public GameEvent<float> Changed { get; } = new();

    /// <summary>The player let go of it, at this value.</summary>
    public GameEvent<float> Released { get; } = new();

    protected internal override void OnPressed(Vector2 point) => OnDragged(point, isOver: true);

    protected internal override void OnReleased() => Released.Raise(Value);

    protected internal override void OnDragged(Vector2 point, bool isOver)
    {
        var before = Value;
        Value = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ToLocal(new(point, 0f)).X);
        if (Value != before)
            Changed.Raise(Value);
    }
}
