/// <summary>Offers the next season as two celebrities, each a figure over a card of facts.</summary>
public sealed class HistorySelectionControllerCharacters(
    CharactersSelectionScreenController uiController, CharacterVariantsController charactersController, CharactersSelectionScreen screen)
    : HistorySelectionController
{
    /// <summary>
    /// Prepares the offers and the screen, then connects them and hides both until
    /// LaunchController.
    /// </summary>
    public override async Task Initialize()
    {
        charactersController.Initialize();
        uiController.Initialize();
        // Clears this controller's own subscriptions from an earlier call, so that a choice is not
        // confirmed twice.
        Release();
        charactersController.OnSelectedVariantChanged.Add(DetectSelectedVariantUpdated);
        uiController.OnConfirmButtonClicked.Add(DetectHistorySelected);
        // The offers and the screen stay active for one more frame before they are switched off.
        await Wait.Frame(Lifetime);
        UpdateActiveStatus(false);
    }

    public override void LaunchController()
    {
        // Shown first, so the cards' opening tweens and the header's delay start on active
        // content.
        UpdateActiveStatus(true);
        charactersController.LaunchEntryPointAnimations();
        uiController.ShowHeader();
    }

    public void UpdateActiveStatus(bool isActive)
    {
        Contnent.Active = isActive;
        uiController.UpdateActiveStatus(isActive);
    }

    /// <summary>
    /// A null widget means the choice was cleared, which takes the confirm button away again.
    /// </summary>
    public void DetectSelectedVariantUpdated(CharacterVariantWidget? widget) => screen.UpdateConfirmButtonStatus(widget is not null, false);

    /// <summary>
    /// Plays the confirm sound, then passes on the selected player's id; HistorySceneController
    /// saves it and leaves the scene.
    /// </summary>
    public void DetectHistorySelected()
    {
        charactersController.TryToPumpSelectedVariantWidget();
        OnHistorySelectionConfirmed.Raise(new HistorySelectedDataPlayer(charactersController.RequestSelectedVariantData()));
    }

    public override void Release()
    {
        charactersController.OnSelectedVariantChanged.Remove(DetectSelectedVariantUpdated);
        uiController.OnConfirmButtonClicked.Remove(DetectHistorySelected);
    }
}
