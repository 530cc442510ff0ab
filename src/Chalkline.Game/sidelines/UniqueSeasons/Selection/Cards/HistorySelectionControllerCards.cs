/// <summary>Offers the next season as two club cards; the camera flies in to them as it starts.</summary>
public sealed class HistorySelectionControllerCards(
    CardsVariantController cardsController, CardSelectionScreenController uiController, VariantSelectionCameraController cameraController)
    : HistorySelectionController
{
    private const float FlyInDuration = 0.6f;

    /// <summary>
    /// Fills the cards and the screen, connects their events, and hides everything a frame later;
    /// LaunchController then shows it.
    /// </summary>
    public override async Task Initialize()
    {
        cardsController.Initialize();
        uiController.Initialize();
        // Clears subscriptions left from an earlier run, so that one confirm click is not reported
        // twice.
        Release();
        cardsController.OnSelectedVariantChanged.Add(DetectSelectedVariantUpdated);
        uiController.OnConfirmButtonClicked.Add(DetectHistorySelected);
        // The content stays in its current state for one frame before it is hidden.
        await Wait.Frame(Lifetime);
        UpdateActiveStatus(false);
    }

    public override void LaunchController()
    {
        UpdateActiveStatus(true);
        // The points must be set before either move, since the moves take no target of their own.
        cameraController.SetCameraMovementPoints(cardsController.StartCameraPoint, cardsController.FocusCameraPoint);
        // A duration of 0 puts the camera at the start at once, so the flight to the focus point
        // begins there.
        cameraController.MoveToStartPoint(0f);
        cameraController.MoveToFocusPoint(FlyInDuration);
        uiController.ShowHeader();
    }

    /// <summary>
    /// Switches the screen and the 3D content together, so neither is left showing alone.
    /// </summary>
    public void UpdateActiveStatus(bool isActive)
    {
        uiController.UpdateActiveStatus(isActive);
        Contnent.Active = isActive;
    }

    /// <summary>
    /// A null widget means the selection was cleared, which scales the confirm button away.
    /// </summary>
    public void DetectSelectedVariantUpdated(HistorySeasonVariantWidget? widget) => uiController.UpdateConfirmButtonStatus(widget is not null);

    /// <summary>
    /// Starts the card's animation and reports the choice straight away, without waiting for it to
    /// end. The club is read from the current selection and is None if there is none.
    /// </summary>
    public void DetectHistorySelected()
    {
        cardsController.TryToPumpSelectedVariantWidget();
        OnHistorySelectionConfirmed.Raise(new HistorySelectedDataCard(cardsController.RequestSelectedVariantData()));
    }

    /// <summary>
    /// Detaches both handlers; Initialize relies on it too, so it has to work before anything is
    /// connected.
    /// </summary>
    public override void Release()
    {
        cardsController.OnSelectedVariantChanged.Remove(DetectSelectedVariantUpdated);
        uiController.OnConfirmButtonClicked.Remove(DetectHistorySelected);
    }
}
