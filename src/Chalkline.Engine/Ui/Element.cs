namespace Chalkline.Engine.Ui;

/// <summary>
/// A rectangle of the interface, and the base of all that is drawn in it. By itself it is an invisible group. On a
/// <see cref="Canvas"/> an element's <see cref="Node.Position"/> is its place on the <see cref="Screen"/>.
/// </summary>
public class Element : Node
{
    private Place _place = Place.Fill;

    public Element(string name = "") : base(name) => Arrange();

    /// <summary>Fills the parent unless set.</summary>
    public Place Place
    {
        get => _place;
        set
        {
            if (_place == value)
                return;

            _place = value;
            Arrange();
        }
    }

    /// <summary>The point of the element that it scales and turns about, and that its position names.</summary>
    public Vector2 Origin
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    } = Anchor.Center;

    /// <summary>The shift from its anchors.</summary>
    public Vector2 Offset { get => Place.Offset; set => Place = Place with { Offset = value }; }

    public Vector2 Size { get => Rect.Size; set => Place = Place with { Size = value - AnchorArea.Size }; }

    /// <summary>The element's rectangle in its own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var bounds = new Bounds(new(Rect.Min, 0f), new(Rect.Max, 0f)).Transformed(WorldMatrix);
            return new(bounds.Min.XY, bounds.Size.XY);
        }
    }

    /// <summary>Fades the element and all under it. An invisible element still stops the pointer.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through this element and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Hides what its children draw outside its rectangle: a scissor on a screen canvas, cut shapes in the world.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Keeps its own <see cref="Place"/> inside a row, column or grid, as a background does.</summary>
    public bool IgnoresLayout { get; set; }

    private protected virtual Rect ParentRect => (Parent as Element)?.Rect ?? default;

    private Rect AnchorArea => new(ParentRect.At(Place.AnchorMin), ParentRect.Size * (Place.AnchorMax - Place.AnchorMin));

    private Vector2 UnshiftedPosition => AnchorArea.At(Place.Pivot) + (Origin - Place.Pivot) * Size;

    public bool Contains(Vector2 screenPoint) => !IsCollapsed && Rect.Contains(ToLocal(new(screenPoint, Position.Z)).XY);

    /// <summary>Runs the layouts from here down at once; they run by themselves at the end of every frame.</summary>
    public void LayOut()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true } child)
                child.LayOut();
        }

        OnLayOut();
    }

    public ValueTween<float> FadeTo(float alpha, float seconds) => new(this, () => Alpha, value => Alpha = value, alpha, seconds, float.Lerp);

    public ValueTween<Vector2> OffsetTo(Vector2 offset, float seconds) =>
        new(this, () => Offset, value => Offset = value, offset, seconds, Vector2.Lerp);

    public ValueTween<Vector2> ResizeTo(Vector2 size, float seconds) => new(this, () => Size, value => Size = value, size, seconds, Vector2.Lerp);

    /// <summary>Draws the element in its own space, before its children.</summary>
    protected internal virtual void Paint(Painter painter) { }

    /// <summary>Sizes itself or places its children, after they have laid themselves out.</summary>
    protected virtual void OnLayOut() { }

    private protected override void OnParentChanged() => Arrange();

    private protected override void OnMoved() => _place = _place with { Offset = LocalPosition.XY - UnshiftedPosition };

    private void Arrange()
    {
        var (before, size) = (Rect, AnchorArea.Size + Place.Size);
        Rect = new(-Origin * size, size);
        PlaceAt(new(UnshiftedPosition + Place.Offset, LocalPosition.Z));
        for (var i = 0; i < Children.Count && Rect != before; i++)
            (Children[i] as Element)?.Arrange();
    }
}
