/// <summary>Says what a level has paid, on a plate that is as wide as the text.</summary>
public sealed class RewardPlate : Card
{
    private readonly Label _label = new("", TextStyles.Heading)
    {
        Color = Palette.Gold,
        Place = Place.Centered(Sizes.WindowWidth, Sizes.Icon),
    };

    public RewardPlate() => Face.Add(_label);

    public void Show(string text)
    {
        _label.Text = text;
        this.StopTweens();
        this.ScaleTo(1f, 0.3f).From(new(1.6f)).Eased(Ease.OutBack);
    }

    protected override void OnLayOut() => Size = Size with { X = _label.TextSize.X + 2f * Gap.Huge };
}
