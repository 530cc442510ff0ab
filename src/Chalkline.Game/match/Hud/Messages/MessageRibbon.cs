/// <summary>A line of text on a slanted ribbon, which flashes white as it opens and then darkens behind the words.</summary>
public sealed class MessageRibbon : Element
{
    private readonly Image _backgroundShade = new(Sprites.Load("match/ribbon", pixels: 1024));

    public MessageRibbon(Label label, Color trim)
    {
        _backgroundShade.Add(new Image(Sprites.Load("match/ribbon-trim", pixels: 1024)) { Color = trim });
        Add(_backgroundShade);
        Label = Add(label);
    }

    public Label Label { get; }

    public void Conceal()
    {
        this.StopTweens();
        (Alpha, Scale, Label.Scale, _backgroundShade.Scale) = (0f, 0f, 0f, 0f);
    }

    /// <summary>Adds the opening to a sequence.</summary>
    public Sequence Open(Sequence sequence)
    {
        Conceal();
        _backgroundShade.Color = Color.White;
        return sequence
            .Then(this.ScaleTo(1f, 0.2f)).With(_backgroundShade.ScaleTo(1f, 0.2f)).With(FadeTo(1f, 0.2f))
            .Then(_backgroundShade.ColorTo(Color.Black, 0.4f))
            .Then(Label.ScaleTo(1f, 0.2f).Eased(Ease.OutBack));
    }

    public void Close()
    {
        this.StopTweens();
        this.ScaleTo(0f, 0.2f);
        FadeTo(0f, 0.2f);
    }
}
