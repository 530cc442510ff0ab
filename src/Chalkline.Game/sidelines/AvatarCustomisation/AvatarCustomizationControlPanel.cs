/// <summary>The section buttons, and the picture of the figure that lines up with its reference area.</summary>
public sealed class AvatarCustomizationControlPanel : Component
{
    public required Element ReferencePositionArea { private get; init; }
    public required Element PlayerCustomizationCameraOutpoutImage { private get; init; }
    public required IReadOnlyList<AvatarCustomizationSectionButton> Buttons { private get; init; }

    /// <summary>
    /// Buttons are set up before their events are connected, and the whole method can run again
    /// without doubling a handler.
    /// </summary>
    public void Initialize()
    {
        AlignPlayerOutputRect();
        ConnectButtons();
        ConnectSignals();
    }

    public void AlignPlayerOutputRect()
    {
        var image = PlayerCustomizationCameraOutpoutImage;
        // LocalPosition is relative to the parent, so the area's position is first brought into
        // the parent's space; without a parent it is used as it is.
        var x = image.Parent is { } parent ? parent.ToLocal(ReferencePositionArea.Position).X : ReferencePositionArea.Position.X;
        // Replaces only X, so the picture keeps the height it was laid out with.
        image.LocalPosition = image.LocalPosition with { X = x };
    }

    public void DetectClickOnCustomizationTabButton(CustomizationVisualsType type) { }

    protected override void OnDestroyed() => RemoveSignals();

    private void ConnectButtons()
    {
        foreach (var button in Buttons)
            button.Initialize();
    }

    private void ConnectSignals()
    {
        // Removing first keeps one handler per button when Initialize runs more than once.
        RemoveSignals();
        foreach (var button in Buttons)
            button.OnCustomizationButtonClicked.Add(DetectClickOnCustomizationTabButton);
    }

    private void RemoveSignals()
    {
        foreach (var button in Buttons)
            button.OnCustomizationButtonClicked.Remove(DetectClickOnCustomizationTabButton);
    }
}

/// <summary>A section's button: its icon and name come from the settings entry of its type.</summary>
public sealed class AvatarCustomizationSectionButton : Component
{
    public required BasicButton WidgetButton { private get; init; }
    public required CustomizationVisualsType ButtonType { private get; init; }
    public required AvatarCustomizationButtonsVisuals Settings { private get; init; }
    public required Image ButtonIcon { private get; init; }
    public required Label ButtonName { private get; init; }

    /// <summary>
    /// Carries the button's own type, so one handler can serve all the sections.
    /// </summary>
    public GameEvent<CustomizationVisualsType> OnCustomizationButtonClicked { get; } = new();

    public void Initialize()
    {
        // Without an entry for its type the button logs an error and returns early, before it gets
        // an icon, a name or a click listener.
        if (Settings.AvatarSectionsVisuals.FirstOrDefault(section => section.Type == ButtonType) is not { } section)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "No settings for settings type: " + ButtonType);
            return;
        }

        (ButtonIcon.Sprite, ButtonName.Text) = (section.SectionIcon, section.SectionName);
        // Taken off before it is added, so a repeated Initialize still raises the event once per
        // click.
        WidgetButton.RemoveListener(DetectClickOnButton);
        WidgetButton.AddListener(DetectClickOnButton);
    }

    public void DetectClickOnButton() => OnCustomizationButtonClicked.Raise(ButtonType);
}

/// <summary>A section's panel.</summary>
public sealed class AvatarCustomizationSectionPanel : Component;
