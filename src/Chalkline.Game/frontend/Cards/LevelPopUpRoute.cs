/// <summary>Drives one showing of a level card. Play leaves the card open, since the scene is about to change.</summary>
public abstract class LevelPopUpRoute<TCard> : BasicPopUpRoute<TCard> where TCard : LevelPopUp
{
    private SeasonLevelData _seasonLevelData = new();
    private RenderTexture? _renderTexture;
    private Sprite? _backgroundBlurImage;

    public GameEvent OnPopUpClosed { get; } = new();
    public GameEvent OnPlayClicked { get; } = new();

    public void SetData(SeasonLevelData level, RenderTexture? renderTexture, Sprite? backgroundBlurImage) =>
        (_seasonLevelData, _renderTexture, _backgroundBlurImage) = (level, renderTexture, backgroundBlurImage);

    public void StartRoute()
    {
        PopUp.Initialize(_seasonLevelData, _renderTexture, _backgroundBlurImage);
        PopUp.OnCloseClick.Add(DetectClosePopUpClick);
        PopUp.OnPlayClick.Add(OnPlayClicked.Raise);
        PopUp.AnimatePopUpShow().Forget();
    }

    /// <summary>Shows another level on the open card, without flying its parts in again.</summary>
    public void RefreshPopUpWithData(SeasonLevelData level, RenderTexture? renderTexture, Sprite? backgroundBlurImage)
    {
        SetData(level, renderTexture, backgroundBlurImage);
        PopUp.SetVisualsExternally(level, renderTexture, backgroundBlurImage);
    }

    public void DetectClosePopUpClick() => LaunchPopUpHide().Forget();

    public async Task LaunchPopUpHide()
    {
        await PopUp.AnimatePopUpHide();
        OnPopUpClosed.Raise();
    }

    protected override void ReleaseRouteSignals()
    {
        PopUp.OnCloseClick.Remove(DetectClosePopUpClick);
        PopUp.OnPlayClick.Remove(OnPlayClicked.Raise);
    }
}

/// <summary>Drives the career card.</summary>
public sealed class CareerLevelPopUpRoute : LevelPopUpRoute<CareerLevelPopUp>;

/// <summary>Drives the celebrity card.</summary>
public sealed class CelebritiesLevelPopUpRoute : LevelPopUpRoute<CelebritiesLevelPopUp>;
