/// <summary>A tag for each difficulty, which slides in from the right to the middle of its place.</summary>
public static class DifficultyMarkTemplate
{
    /// <summary>
    /// The tag is 220 wide, so a start 260 to the right puts it wholly clear of its resting place.
    /// </summary>
    private static readonly Vector2 SlideStart = new(260f, 0f);

    public static GameLevelDifficultyWidget Build(Place place)
    {
        var (normal, hard) = (Tag("NORMAL", Tone.Plain), Tag("<icon=flame> HARD", Tone.Gold));
        // Both tags lie on the same spot inside one moving element. The widget activates the one
        // that matches the difficulty and slides only this parent, so a new difficulty needs a tag
        // here and an entry below.
        var moving = new Element { Children = [normal, hard] };
        return new Element("Difficulty") { Place = place, Children = [moving] }.Attach(new GameLevelDifficultyWidget(
            [new(GameLevelDifficultyType.Normal, normal), new(GameLevelDifficultyType.Difficult, hard)], moving, SlideStart, Vector2.Zero));
    }

    private static Slab Tag(string text, Tone tone) => new(tone, Sizes.SmallRadius, lip: 8f)
    {
        Place = Place.Centered(220f, 78f),
        Content = [new Label(text, TextStyles.Tag) { Place = Place.Inset(Gap.Tiny) }],
    };
}
