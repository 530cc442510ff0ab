/// <summary>What both level cards are laid out on: the preview from edge to edge, and the Play and close buttons over all else.</summary>
public sealed class LevelCardFrame : PopUpLayer
{
    private const float PlayWidth = 640f;
    private const float PlayBottom = 56f;
    private const float HeaderShadeHeight = 420f;

    private readonly Image _backgroundBluredImage = new();
    private readonly Image _backgroundImage = new();
    private readonly Element _plainBackground = Backdrop.Build();
    private readonly Element _parts = new("Parts");

    /// <param name="footerHeight">How much of the bottom of the picture is darkened for what stands on it.</param>
    /// <param name="pictureLift">Moves the picture up, for a card whose panel hides more of its bottom.</param>
    public LevelCardFrame(ButtonMaker buttons, float footerHeight, float pictureLift = 0f)
    {
        _backgroundBluredImage.Offset = _backgroundImage.Offset = new(0f, pictureLift);
        _backgroundBluredImage.Color = Palette.SoftText.Lighter(0.35f);
        _plainBackground.Add(new Sunburst(1500f) { Alpha = 0.3f, Offset = new(0f, 220f) });
        _plainBackground.Add(new Icon(Icons.Hoop, 520f) { Offset = new(0f, 220f) });

        var close = new IconButton(buttons, Icons.Close, Tone.Danger)
        {
            Name = "Close",
            Place = Place.At(Anchor.TopRight, 112f, 116f, -Gap.Margin, -Gap.Large),
        };
        CloseButton = close.Button;
        PlayButton = new(buttons, "PLAY", Tone.Main, Icons.Play) { Place = Place.Fill, Shines = true };
        PlayButtonContainer = new()
        {
            Place = Place.At(Anchor.Bottom, PlayWidth, Sizes.ButtonHeight, y: PlayBottom),
            Children = [PlayButton],
        };
        DifficultyWidget = DifficultyMarkTemplate.Build(
            Place.At(Anchor.Bottom, 0f, 0f, PlayWidth / 2f, PlayBottom + Sizes.ButtonHeight - Gap.Small));
        Content =
        [
            _plainBackground,
            _backgroundBluredImage,
            _backgroundImage,
            new Image { Place = Place.Across(Anchor.Top, HeaderShadeHeight), Color = Palette.Ink, BottomColor = Palette.Ink.WithAlpha(0f) },
            new Image { Place = Place.Across(Anchor.Bottom, footerHeight), Color = Palette.Ink.WithAlpha(0f), BottomColor = Palette.Ink },
            _parts,
            PlayButtonContainer,
            (Element)DifficultyWidget.Node,
            close,
        ];
    }

    public static IReadOnlyList<DifficultyTypeToPlayButtonColor> PlayButtonsColors { get; } =
        [new(GameLevelDifficultyType.Normal, Tone.Main), new(GameLevelDifficultyType.Difficult, Tone.Danger)];

    public TextButton PlayButton { get; }
    public Element PlayButtonContainer { get; }
    public GameLevelDifficultyWidget DifficultyWidget { get; }

    /// <summary>The card's own elements, placed freely between the picture and the buttons.</summary>
    public IReadOnlyList<Element> Parts
    {
        init
        {
            foreach (var part in value)
                _parts.Add(part);
        }
    }

    /// <summary>Without a background the card stands on the coach's board.</summary>
    public void ShowPreview(RenderTexture? picture, Sprite? background)
    {
        (_backgroundBluredImage.Sprite, _backgroundBluredImage.Active) = (background, background is not null);
        (_backgroundImage.Sprite, _backgroundImage.Active) = (picture is null ? null : new(picture), picture is not null);
        _plainBackground.Active = background is null;
    }
}

/// <summary>The colours of the Play button at one difficulty.</summary>
public sealed record DifficultyTypeToPlayButtonColor(GameLevelDifficultyType DifficultyType, Tone PlayButtonImage);
