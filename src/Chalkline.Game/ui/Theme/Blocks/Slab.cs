/// <summary>A raised, outlined shape with a lip under its face: what buttons, cards and windows are cut from.</summary>
public class Slab : Element
{
    private readonly Image _lip;
    private readonly float _lipHeight;

    public Slab(Tone tone, float radius = Sizes.Radius, float lip = Sizes.Lip)
    {
        _lipHeight = lip;
        Add(new Image(Sprites.Rounded(radius + Sizes.Outline)) { Color = Palette.Ink });
        _lip = Add(new Image(Sprites.Rounded(radius)) { Place = Place.Inset(Sizes.Outline) });
        Face = Add(new Image(Sprites.Rounded(radius)));
        Face.Add(new Image(Sprites.Rounded(radius, outline: 5f))
        {
            Color = Palette.Gloss,
            BottomColor = Palette.Gloss.WithAlpha(0.04f),
        });
        Tone = tone;
        Sink(0f);
    }

    /// <summary>The top surface. What is centred on it looks centred.</summary>
    public Image Face { get; }

    /// <summary>What lies on the <see cref="Face"/>.</summary>
    public IReadOnlyList<Element> Content
    {
        init
        {
            foreach (var element in value)
                Face.Add(element);
        }
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            (Face.Color, Face.BottomColor, _lip.Color) = (value.Top, value.Bottom, value.Lip);
        }
    }

    /// <summary>Pushes the face down by a share of the lip.</summary>
    protected void Sink(float share) => Face.Place = Place.Inset(
        new Edges(Sizes.Outline, Sizes.Outline + _lipHeight * share, Sizes.Outline, Sizes.Outline + _lipHeight * (1f - share)));
}
