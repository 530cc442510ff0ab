/*
 * Fills and animates the card that presents one celebrity. Initialize writes the player's facts
 * and the club's colours into elements handed in at construction, then listens to two buttons that
 * both end in OnWidgetClicked. The card does not decide whether it is selected: its owner hears
 * the event and answers with UpdateSelectionStatus, which halts running tweens and starts those of
 * the new state. The visuals are to be set first, since they supply the colours that the selection
 * effects then fade in and out.
 */
using System.Globalization;

/// <summary>A celebrity's card on the screen: club colours, names, flag, performance, age, height and weight, and "Choose".</summary>
public sealed class CharacterInfoPanel : Component
{
    public const string NOT_SELECTED_LABEL = "Choose";
    public const string SELECTED_LABEL = "Selected";

    private static readonly Color ChosenButtonColor = new(0.5f, 0.5f, 0.5f, 1f);

    public required CountryConfigProvider CountryConfigProvider { private get; init; }
    public required Element Panel { private get; init; }
    public required Image SportClubIcon { private get; init; }
    public required Image SportClubStyleImage { private get; init; }
    public required Image SelectionPingImage { private get; init; }
    public required Image SelectedOutlineGlowImageRegular { private get; init; }
    public required Image SelectedOutlineGlowImageHighlight { private get; init; }
    public required Element SelectedOutlineGlowCanvas { private get; init; }
    public required Element SelectionPingCanvas { private get; init; }
    public required Element OverlayShade { private get; init; }
    /// <summary>A shine that sweeps across the panel while it is selected.</summary>
    public required Element ShinyWrapper { private get; init; }
    public required Element PlayerImage { private get; init; }
    public required BasicButton WidgetButton { private get; init; }
    public required BasicButton ChooseButton { private get; init; }
    public required Slab ChooseButtonBackgroundImage { private get; init; }
    public Tone NotSelectedBackground { private get; init; } = Tone.Plain;
    public Tone SelectedBackground { private get; init; } = Tone.Pale;
    public required Label ChooseButtonLabel { private get; init; }
    public required Label CharacterFirstName { private get; init; }
    public required Label CharacterLastName { private get; init; }
    public required Label CountryNameLabel { private get; init; }
    public required Label AgeLabel { private get; init; }
    public required Label HeightLabel { private get; init; }
    public required Label WeightLabel { private get; init; }
    public required Image HomeCountryImage { private get; init; }
    public required CharacterPerformanceWidget PerformanceWidget { private get; init; }
    public required Element PerformanceRoot { private get; init; }

    /// <summary>The figure's glow in the world, in the club's light and dark colours.</summary>
    public required Visual CharacterBackgroundGlowRotating { private get; init; }
    public required Visual CharacterBackgroundGlowStatic { private get; init; }

    public GameEvent OnWidgetClicked { get; } = new();

    public Element Root => Panel;

    /// <summary>
    /// The parts that pulse once when the card is selected; the same list is used to reset their
    /// scale, so a part added here gets both.
    /// </summary>
    private IEnumerable<Element> PumpTargets =>
        [AgeLabel, HeightLabel, WeightLabel, PerformanceRoot, CountryNameLabel, CharacterLastName, CharacterFirstName, SportClubIcon];

    /// <summary>
    /// May be called again for another celebrity: Release takes the old listeners off before they
    /// are added, so one tap still raises OnWidgetClicked once.
    /// </summary>
    public void Initialize(UniquePlayerConfig player, SportClubData club)
    {
        InitializeVisuals(player, club);
        Release();
        // The card's whole body and its "Choose" button share one handler, so a tap on either
        // counts as the same click.
        WidgetButton.AddListener(DetectClickOnWidget);
        ChooseButton.AddListener(DetectClickOnWidget);
    }

    public void Release()
    {
        WidgetButton.RemoveListener(DetectClickOnWidget);
        ChooseButton.RemoveListener(DetectClickOnWidget);
    }

    public void DetectClickOnWidget() => OnWidgetClicked.Raise();

    public void InitializeVisuals(UniquePlayerConfig player, SportClubData club)
    {
        SportClubIcon.Sprite = club.ClubIcon;
        SportClubStyleImage.Color = club.ClubColor;
        SelectionPingImage.Color = club.ClubColorLight;
        // Takes only the club's red, green and blue and keeps the present alpha, because
        // UpdateSelectionStatus owns the glow's visibility; a club colour's own alpha would make
        // it show before any selection.
        CharacterBackgroundGlowRotating.Tint = club.ClubColorLight with { A = CharacterBackgroundGlowRotating.Tint.A };
        CharacterBackgroundGlowStatic.Tint = club.ClubColorDark with { A = CharacterBackgroundGlowStatic.Tint.A };
        SelectedOutlineGlowImageRegular.Color = club.ClubColorOutlineRegular;
        SelectedOutlineGlowImageHighlight.Color = club.ClubColorOutlineHighlight;
        CharacterLastName.Text = player.PlayerLastName;
        CharacterFirstName.Text = player.PlayerFirstName;
        // Without a configuration for the country, the flag and the name stay as they were.
        if (CountryConfigProvider.GetCountryConfigByType(player.HomeCountry) is { CountryData: var country })
        {
            HomeCountryImage.Sprite = country.CountryFlagIcon;
            CountryNameLabel.Text = country.CountryShortName;
        }

        PerformanceWidget.Initialize(player.PerformancePercentage);
        AgeLabel.Text = player.Age.ToString(CultureInfo.InvariantCulture);
        HeightLabel.Text = player.Height.ToString(CultureInfo.InvariantCulture);
        WeightLabel.Text = player.Weight.ToString(CultureInfo.InvariantCulture);
        ShinyWrapper.Active = false;
        // Ends the loop of an earlier call before a new one starts. The highlight then swings
        // between its alpha and 0.35, 0.8 seconds each way, whether or not the card is selected;
        // the canvas around it decides whether that is seen.
        SelectedOutlineGlowImageHighlight.StopTweens();
        SelectedOutlineGlowImageHighlight.FadeTo(0.35f, 0.8f).Looped(Tween.Forever, LoopMode.PingPong);
    }

    public void UpdateSelectionStatus(SeasonWidgetLayoutType state)
    {
        // Tweens left from the previous state would go on pulling these elements towards its
        // values, so they are stopped before new ones start.
        foreach (var element in (Element[])[Panel, OverlayShade, SelectionPingCanvas, SelectedOutlineGlowCanvas, PlayerImage])
            element.StopTweens();
        CharacterBackgroundGlowRotating.Node.StopTweens();
        foreach (var target in PumpTargets)
        {
            target.StopTweens();
            // A pulse cut short could leave a part at, say, 1.07, so each one starts again from
            // its normal size.
            target.Scale = 1f;
        }

        var isSelected = state == SeasonWidgetLayoutType.Selected;
        // The chosen card grows to 1.05 and its rival shrinks to 0.95, while Idle gives 1. As
        // CharacterVariantWidget sets the card's scale to 0, the first Idle update is also what
        // makes it appear.
        var panelScale = state switch { SeasonWidgetLayoutType.Selected => 1.05f, SeasonWidgetLayoutType.NotSelected => 0.95f, _ => 1f };
        Panel.ScaleTo(panelScale, 0.2f).Eased(isSelected ? Ease.OutSine : Ease.Linear);
        // Only a card that lost to the other is darkened; in Idle neither is.
        OverlayShade.FadeTo(state == SeasonWidgetLayoutType.NotSelected ? 1f : 0f, 0.2f);
        ChooseButtonLabel.Text = isSelected ? SELECTED_LABEL : NOT_SELECTED_LABEL;
        ChooseButtonBackgroundImage.Tone = isSelected ? SelectedBackground : NotSelectedBackground;
        ChooseButtonLabel.Color = isSelected ? ChosenButtonColor : Color.White;
        SelectedOutlineGlowCanvas.FadeTo(isSelected ? 1f : 0f, 0.2f);
        CharacterBackgroundGlowRotating.FadeTo(isSelected ? 0.9f : 0f, 0.2f);
        CharacterBackgroundGlowStatic.FadeTo(isSelected ? 0.6f : 0f, 0.2f);
        ShinyWrapper.Active = isSelected;
        // The flash and the pulses below belong to a fresh selection alone; the other states just
        // fade out whatever is left of the flash.
        if (!isSelected)
        {
            SelectionPingCanvas.FadeTo(0f, 0.1f);
            return;
        }

        // The flash rises in 0.1 seconds and dies away in 0.9, while the header bounces for 0.6
        // and the facts for 0.5.
        new Sequence(SelectionPingCanvas).Then(SelectionPingCanvas.FadeTo(1f, 0.1f)).Then(SelectionPingCanvas.FadeTo(0f, 0.9f));
        new Sequence(PlayerImage).Then(PlayerImage.ScaleTo(1.1f, 0.2f)).Then(PlayerImage.ScaleTo(1f, 0.4f));
        foreach (var target in PumpTargets)
            new Sequence(target).Then(target.ScaleTo(1.1f, 0.3f)).Then(target.ScaleTo(1f, 0.2f));
    }
}
