/// <summary>The sorting orders of the screen's layers, back to front.</summary>
public static class CanvasOrder
{
    /// <summary>A scene's own content, such as a tab.</summary>
    public const int Screen = 0;

    /// <summary>The bars and buttons that stand over it.</summary>
    public const int Hud = 10;

    public const int CurrencyBar = 11;
    public const int Tutorial = 15;
    public const int Cutscene = 17;
    public const int CutsceneLoading = 18;
    public const int PopUp = 20;

    /// <summary>A second pop-up, or the currency bar while it is lifted.</summary>
    public const int AbovePopUp = 21;

    public const int Rewards = 40;
    public const int Toasts = 50;
    public const int AdOverlay = 60;
    public const int Ad = 61;
    public const int DeveloperTools = 200;
    public const int Curtain = 1000;

    /// <summary>The publisher's loading screen, which comes while the curtain is still up.</summary>
    public const int StartUp = 1001;

    public const int ConnectionLost = 1002;
}
