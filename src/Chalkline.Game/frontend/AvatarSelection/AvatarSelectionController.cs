/// <summary>
/// The first run's choice of an avatar: tap a character to see it close and open the country grid, tap it again to step
/// back, tap another to swap; confirm keeps the look and the country, starts the career and opens the menu.
/// </summary>
public sealed class AvatarSelectionController(
    AvatarSelectionUI avatarSelectionUI,
    AvatarSelectionCamera cameraController,
    AvatarSelectionCharactersContainer charactersContainer,
    CareerService careerService,
    PlayerAvatarService playerAvatarService,
    ICustomSceneController sceneController,
    ButonsSoundsService sounds) : IDisposable
{
    private static readonly Color PingColor = new(0.5f, 0.5f, 0.5f);
    private const float PingSeconds = 0.6f;

    /// <summary>
    /// Null means the overview is showing; a value means the camera is on that character and the
    /// country grid is open.
    /// </summary>
    private AvatarSelectionCharacter? _selectedCharacter;
    private List<string> _offered = [];

    /// <summary>
    /// The characters are dressed before the interface is set up, and the handlers are connected
    /// last, after one more frame. The camera listens for touches from its own Initialize, but a
    /// tap has no effect here until ConnectSignals has run.
    /// </summary>
    public async Task Initialize()
    {
        _selectedCharacter = null;
        cameraController.Initialize();
        charactersContainer.Initialize(_offered = playerAvatarService.RequestAvatarSelectionVariants());
        await avatarSelectionUI.Initialize();
        await Wait.Frame(avatarSelectionUI.Lifetime);
        avatarSelectionUI.OnCloseClicked.Add(DetectCloseVariantClicked);
        avatarSelectionUI.OnConfirmClicked.Add(DetectConfirmVariantClicked);
        avatarSelectionUI.OnRefreshClicked.Add(LaunchRefreshVariants);
        charactersContainer.OnVariantClicked.Add(DetectSelectionOfCharacterWidget);
        charactersContainer.ConnectSignals();
    }

    public void LaunchEntryPoint()
    {
        cameraController.LaunchEntryPoint();
        // Not awaited, so the interface's entry runs alongside the camera's flight.
        avatarSelectionUI.LaunchEntryPoint().Forget();
        charactersContainer.LaunchEntryPoint();
    }

    // A tap on a character clicks as a button does: it is the first press of the game.
    public void DetectSelectionOfCharacterWidget(AvatarSelectionCharacter character)
    {
        sounds.PlaySound(ButtonClickType.ClickMedium);
        // Tapping A, then B, then B again goes through SelectCharacter, SwapSelectedCharacter and
        // DeselectCurrentCharacter, and ends with null.
        if (_selectedCharacter is null)
            SelectCharacter(character);
        else if (_selectedCharacter == character)
            DeselectCurrentCharacter();
        else
            SwapSelectedCharacter(character);
    }

    public void SelectCharacter(AvatarSelectionCharacter character)
    {
        _selectedCharacter = character;
        Focus(character);
    }

    public void DeselectCurrentCharacter()
    {
        _selectedCharacter?.UpdateSelectionStatus(SeasonWidgetLayoutType.NotSelected);
        _selectedCharacter = null;
        BackToOverview();
    }

    public void SwapSelectedCharacter(AvatarSelectionCharacter character)
    {
        // The old character is reset before the field is overwritten, or its animator flag would
        // stay on. The camera then goes straight to the new one without passing the overview.
        _selectedCharacter?.UpdateSelectionStatus(SeasonWidgetLayoutType.NotSelected);
        _selectedCharacter = character;
        Focus(character);
    }

    public void DetectConfirmVariantClicked()
    {
        if (_selectedCharacter is null)
        {
            CustomLogger.LogMessage(LogMessageType.Log, "Skip saving player avatar. Reference is null.");
            return;
        }

        // The look and the country are stored before the first season is built, and opening the
        // menu comes last because it leaves this scene.
        playerAvatarService.SavePlayerAvatarID(_selectedCharacter.RequestCharacterSettings(), avatarSelectionUI.GetSelectedCountryWidget());
        careerService.TryToBuildFirstSeason();
        sceneController.OpenScene(SceneType.MainMenu);
    }

    /// <summary>
    /// Works with nothing selected too: the camera and the interface are still sent back to the
    /// overview.
    /// </summary>
    public void DetectCloseVariantClicked()
    {
        _selectedCharacter?.UpdateSelectionStatus(SeasonWidgetLayoutType.NotSelected);
        _selectedCharacter = null;
        BackToOverview();
    }

    public void LaunchRefreshVariants() => Refresh().Forget();

    /// <summary>The five ids on offer now.</summary>
    public IReadOnlyList<string> RequestPlayersToChooseFrom() => _offered;

    /// <summary>
    /// Mirrors the subscriptions made in Initialize. The camera's touch subscription is not among
    /// them; it ends when the camera component is destroyed.
    /// </summary>
    public void Dispose()
    {
        avatarSelectionUI.OnCloseClicked.Remove(DetectCloseVariantClicked);
        avatarSelectionUI.OnConfirmClicked.Remove(DetectConfirmVariantClicked);
        avatarSelectionUI.OnRefreshClicked.Remove(LaunchRefreshVariants);
        charactersContainer.OnVariantClicked.Remove(DetectSelectionOfCharacterWidget);
        charactersContainer.RemoveSignals();
    }

    private void Focus(AvatarSelectionCharacter character)
    {
        character.UpdateSelectionStatus(SeasonWidgetLayoutType.Selected);
        character.AnimatePing(PingColor, PingSeconds);
        cameraController.MoveToTargetPoint(character.RequestCameraFocusPoint(), AvatarSelectionCamera.FOCUS_DURATION);
        // From here taps outside the small area select nothing, until BackToOverview restores the
        // big one.
        cameraController.SetRestrictAreaSmall();
        avatarSelectionUI.LaunchUIUpdateStatus(true);
    }

    private void BackToOverview()
    {
        cameraController.ReturnToOriginalFocusPoint();
        cameraController.SetRestrictAreaBig();
        avatarSelectionUI.LaunchUIUpdateStatus(false);
    }

    private async Task Refresh()
    {
        // The looks change after the shade has faded in, so the swap happens behind it. The
        // selection is left alone, and the new ids are kept in _offered even if the container
        // turns them down for their count.
        await avatarSelectionUI.FadeInRefreshShade();
        charactersContainer.Initialize(_offered = playerAvatarService.RequestAvatarSelectionVariants());
        await avatarSelectionUI.FadeOutRefreshShade();
    }
}
